namespace Rustmaw;

/// <summary>The boss card's own texts: the stages won, and what the next stage costs and pays.</summary>
public sealed class LeaguePaneBoss : Component
{
    // The card face.
    public required Text priceRace { get; init; }
    public required Text rubyRevardPane1 { get; init; }
    public required List<Node> rubyRevardPane1Gameobjects { get; init; }
    public required Text TokenRevardPane1 { get; init; }
    public required List<Node> TokenRevardPane1Gameobjects { get; init; }

    /// <summary>Stands in for the rewards when a stage pays none.</summary>
    public required Node part3TextPane1 { get; init; }

    // The face of the card in the race gate's preview.
    public required Text priceRacefake1 { get; init; }
    public required Text rubyRevardPane1fake1 { get; init; }
    public required List<Node> rubyRevardPane1Gameobjectsfake1 { get; init; }
    public required Text TokenRevardPane1fake1 { get; init; }
    public required List<Node> TokenRevardPane1Gameobjectsfake1 { get; init; }

    /// <summary>Stands in for the rewards when a stage pays none.</summary>
    public required Node part3TextPane1fake1 { get; init; }

    // The face of the card in the opening preview.
    public required Text priceRacefake2 { get; init; }
    public required Text rubyRevardPane1fake2 { get; init; }
    public required List<Node> rubyRevardPane1Gameobjectsfake2 { get; init; }
    public required Text TokenRevardPane1fake2 { get; init; }
    public required List<Node> TokenRevardPane1Gameobjectsfake2 { get; init; }

    /// <summary>Stands in for the rewards when a stage pays none.</summary>
    public required Node part3TextPane1fake2 { get; init; }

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
        BossFace[] faces =
        [
            new(priceRace, rubyRevardPane1, rubyRevardPane1Gameobjects, TokenRevardPane1, TokenRevardPane1Gameobjects, part3TextPane1),
            new(priceRacefake1, rubyRevardPane1fake1, rubyRevardPane1Gameobjectsfake1, TokenRevardPane1fake1,
                TokenRevardPane1Gameobjectsfake1, part3TextPane1fake1),
            new(priceRacefake2, rubyRevardPane1fake2, rubyRevardPane1Gameobjectsfake2, TokenRevardPane1fake2,
                TokenRevardPane1Gameobjectsfake2, part3TextPane1fake2),
        ];
        foreach (var face in faces)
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
