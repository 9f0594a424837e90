namespace Rustmaw;

/// <summary>The boss card's own texts: the stages won, and what the next stage costs and pays.</summary>
public sealed class LeaguePaneBoss : Component
{
    /// <summary>The card face, and its two copies in the previews.</summary>
    public required List<BossFace> Faces { get; init; }

    public required Text rubyRevard1Pane2 { get; init; }
    public required Text TokenRevard1Pane2 { get; init; }
    public required Text rubyRevard2Pane2 { get; init; }
    public required Text TokenRevard2Pane2 { get; init; }

    /// <summary>How many stages are won.</summary>
    public required Text opis { get; init; }

    public required Node checked1 { get; init; }
    public required Node checked2 { get; init; }
    public required Node checked3 { get; init; }

    /// <summary>The first is the boss card's node.</summary>
    public required List<Node> JetPanes { get; init; }

    public required ScrollRectSnapQYXTry scoll { get; init; }

    protected override void OnStart()
    {
        var game = ProgressManager.game;
        opis.Value = game.Race2BossComplete ? "2" : game.Race1BossComplete ? "1" : "0";
        (checked1.Active, checked2.Active, checked3.Active) = (game.Race1BossComplete, game.Race2BossComplete, false);

        if (LeaguesMenu_Controller.IsBossOpen)
            return;
        JetPanes[0].Active = false;
        scoll.DropFirstCard();
    }

    protected override void OnEnable()
    {
        var constants = ExtensionMethods.GameConstants;
        rubyRevard1Pane2.Value = Counter.Format(constants.rewardBossState1Ruby);
        TokenRevard1Pane2.Value = Counter.Format(constants.rewardBossState1Token);
        rubyRevard2Pane2.Value = Counter.Format(constants.rewardBossState2Ruby);
        TokenRevard2Pane2.Value = Counter.Format(constants.rewardBossState2Token);
        if (LeaguesMenu_Controller.NextBossStage is not { } stage)
            return;

        var (fee, ruby, token, _) = LeaguesMenu_Controller.BossStage(stage);
        foreach (var face in Faces)
        {
            (face.priceRace.Value, face.rubyRevard.Value, face.TokenRevard.Value) =
                (Counter.Format(fee), Counter.Format(ruby), Counter.Format(token));
            if (ruby != 0)
                face.part3Text.Active = false;
            else
                face.rubyRevardObjects.ForEach(node => node.Active = false);
            if (token == 0)
                face.TokenRevardObjects.ForEach(node => node.Active = false);
            else if (stage < 3)
                face.part3Text.Active = false;
            if (stage == 3 && ruby == 0 && token == 0)
                face.part3Text.Active = true;
        }
    }
}

/// <summary>The texts of one face of the boss card.</summary>
/// <param name="part3Text">Stands in for the rewards when a stage pays none.</param>
public sealed record BossFace(
    Text priceRace, Text rubyRevard, List<Node> rubyRevardObjects, Text TokenRevard, List<Node> TokenRevardObjects, Node part3Text);
