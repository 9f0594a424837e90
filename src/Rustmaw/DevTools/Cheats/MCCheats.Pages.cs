/*
 * Builds the button lists of the menu's sub-pages, which the main page hands to the dialog window.
 * A list is built when its main-page button is clicked, while the actions inside it run later, on
 * a click in the sub-page itself. Those actions write to the shared progress objects or call the
 * chest, advert and language services.
 */
using static Rustmaw.ProgressManager;

namespace Rustmaw;

public sealed partial class MCCheats
{
    private static readonly (string Label, int Step)[] TokenSteps = [("+1", 1), ("+10", 10), ("+100", 100)];

    private static readonly (string Label, int Step)[] ExperienceSteps =
        [("+1000", 1000), ("+10000", 10000), ("+50000", 50000), ("+100000", 100000), ("+1000000", 1000000)];

    /// <summary>
    /// Each code is both the button's label and the value stored and applied, so an entry must be a
    /// code that the localization accepts.
    /// </summary>
    private static readonly string[] LanguageCodes =
        ["en-GB", "fr-FR", "es-ES", "de-DE", "it-IT", "sv-SE", "pl-PL", "uk-UA", "pt-BR", "ja-JP", "ru-RU", "id-ID", "ko-KR", "zh-CN"];

    /// <summary>
    /// Adding raises the balance and the coin statistic together, while deleting lowers only the
    /// balance and stops at zero: from 400 it leaves 0, not -600.
    /// </summary>
    private static ButtonInfo[] MoneyPage() =>
    [
        new("Add 1000 Coins", Counted(() =>
        {
            game.currency += 1000;
            stat.coins += 1000;
        })),
        new("Del 1000 Fuel", Counted(() => game.currency = Math.Max(0, game.currency - 1000))),
    ];

    /// <remarks>
    /// The champion chest waits for its stars as well as for its time, so the stars are filled too; the daily chest's
    /// wait is cut to nothing, which the chest timer then reports as ready.
    /// </remarks>
    private static ButtonInfo[] ChestsPage() =>
    [
        new("OpenDaily", () => ChestsManager.instance.ShortenDailyWait(ChestsManager.instance.DailyWaitTime)),
        new("OpenMission", () => chests.CurrnetProgress = (int)ChestsManager.instance.MissionTarget),
        new("OpenChampion", () =>
        {
            ChestsManager.instance.ChampionWaitTime = 0;
            chests.CurrentWins = 10;
            game.ChestStarsGeted = ExtensionMethods.ChestsInfo.ChempionMax;
        }),
    ];

    private static ButtonInfo[] AdsPage() =>
    [
        new("request moreapps", () => AdvertWrapper.instance.RequestMoreApps()),
        new("request video", () => AdvertWrapper.instance.SendRequestRewardVideoEvent()),
        new("show moreapps", () => AdvertWrapper.instance.ShowMoreApps()),
        new("show video", () => AdvertWrapper.instance.ShowBraskVideo(true, "Default", null, null, null)),
    ];

    private static ButtonInfo[] TokensPage() =>
    [
        .. TokenSteps.Select(step => new ButtonInfo(step.Label, Counted(() => game.Tokens += step.Step))),
        new("set 0", Counted(() => game.Tokens = 0)),
    ];

    private static ButtonInfo[] ExperiencePage() =>
        [.. ExperienceSteps.Select(step => new ButtonInfo(step.Label, () => game.exp += step.Step))];

    /// <summary>
    /// The three buttons only show figures, worked out when the page opens. The best power among
    /// the bought cars can raise the shown maximum: at level 5 with a best of 8, the bonus is 3 and
    /// is added to table.Max.
    /// </summary>
    private static ButtonInfo[] RatingPage()
    {
        var table = ExtensionMethods.RatingConfig;
        // The index check comes first because the table of cars may be longer than the saved list;
        // DefaultIfEmpty gives 0 when no car is bought, where Max alone would throw.
        var best = ExtensionMethods.CarsConstants.CarsInfo.Where((_, index) => index < cars.carsInfo.Length && cars[index].Buyed)
            .Select(car => car.RatingPower).DefaultIfEmpty().Max();
        var bonus = game.level < best ? best - game.level : 0;
        return
        [
            new(FormattableString.Invariant($"Rating {game.Rating}")),
            new(FormattableString.Invariant($"Max {table.Max + bonus}")),
            new(FormattableString.Invariant($"min {table.Min}")),
        ];
    }

    private static ButtonInfo[] LanguagesPage() => [.. LanguageCodes.Select(code => new ButtonInfo(code, () =>
    {
        // The setting keeps the choice and SetLanguage applies it now, so both lines are needed.
        settings.langCode = code;
        Localization.SetLanguage(code);
    }))];
}
