/*
 * Drives the promo code panel of a running game through its own field and button, then checks the
 * message nodes and the progress kept in ProgressManager. OpenPanel starts a game, walks to the
 * panel and waits for the server's time, so it has to come before Redeem. Redeem only types and
 * presses; the tests judge the outcome from WrongCode, CodeUsed, the balances and
 * SecretCodesGated.
 */
namespace Rustmaw.Tests;

public sealed class PromoCodeTests
{
    private static ProgressManager.Game Game => ProgressManager.game;

    [GameFact]
    public void EachShippedCodeWorksOnceWhateverItsCase()
    {
        var game = OpenPanel();
        var codes = GameManager.instance.ListCodes.Select(code => code.SecretCode).ToList();
        Assert.Equal(8, codes.Count);
        var (rubies, tokens) = (Game.currency, Game.Tokens);

        // The lower-case spelling is spent first, so the shipped spelling must then count as the
        // same code and raise CodeUsed.
        foreach (var code in codes)
        {
            Redeem(game, code.ToLowerInvariant());
            Assert.False(Node("WrongCode").Active, code);
            Redeem(game, code);
            Assert.True(Node("CodeUsed").Active, code);
        }

        // Spent codes are kept in upper case, once each and in the order of redemption.
        Assert.Equal(codes.Select(code => code.ToUpperInvariant()), Game.SecretCodesGated);
        Assert.Equal(rubies + 300, Game.currency);
        Assert.Equal(tokens + 2, Game.Tokens);
        Assert.True(ProgressManager.cars[5].Buyed);
        Assert.Contains(Game.CarsForTime, rental => rental.CarId == 5 && rental.HourToEnd == 24);
    }

    [GameFact]
    public void ACodeThatCannotBePaidOrIsOutOfItsDaysStaysUnspent()
    {
        var game = OpenPanel();
        var today = GameManager.instance.ServerTime!.Value.Date;
        // Writes day and month without a leading zero, whatever the machine's culture; offset -1
        // gives yesterday by the server's clock.
        string Day(int offset) => today.AddDays(offset).ToString("d.M.yyyy", System.Globalization.CultureInfo.InvariantCulture);
        (string Code, string Start, string End, int Type, string Count, bool Pays)[] cases =
        [
            ("NOCAR", Day(0), Day(0), 3, "999", false),
            ("NOSKIN", Day(0), Day(0), 6, "0_99", false),
            ("NOHOURS", Day(0), Day(0), 2, "5", false),
            ("ENDED", Day(-3), Day(-1), 0, "50", false),
            ("TODAYONLY", Day(0), Day(0), 0, "50", true),
        ];
        foreach (var (code, start, end, type, count, _) in cases)
            GameManager.instance.ListCodes.Add(new GameManager.Code
            {
                SecretCode = code,
                StartDate = start,
                FinDate = end,
                RewardType = type,
                RewardCount = count,
            });

        foreach (var (code, _, _, _, _, pays) in cases)
        {
            var rubies = Game.currency;
            Redeem(game, code);
            Assert.Equal(!pays, Node("WrongCode").Active);
            Assert.Equal(pays, Game.SecretCodesGated.Contains(code));
            Assert.Equal(rubies + (pays ? 50 : 0), Game.currency);
        }
    }

    private static void Redeem(TestGame game, string code)
    {
        game.Click("PromoCodeField");
        game.Type(code);
        game.Click("PromoCodeBtn");
        game.RunFrames(3);
    }

    /// <summary>
    /// Inactive nodes are included because a hidden message must still be found for its Active flag
    /// to be read.
    /// </summary>
    private static Node Node(string name) => Scenes.FindNamed(name, includeInactive: true)!;

    private static TestGame OpenPanel()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("SettingsBtn");
        game.RunSeconds(1);
        game.Click("PROMO CODEBtn");
        game.WaitUntil(() => GameManager.instance.ServerTime is not null);
        return game;
    }
}
