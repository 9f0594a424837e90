namespace Rustmaw;

/// <summary>On the main menu, once the wheel is known: points at the arena's gate, which leads to a race with a friend.</summary>
public sealed class TutorialArenaInto : Component
{
    public required Node prefab { get; init; }
    public required Button Arena { get; init; }

    protected override void OnEnable()
    {
        prefab.Active = true;
        Arena.Clicked.Add(() =>
        {
            Arena.Enabled = false;
            GameManager.instance.LoadLevel(GameManager.ScenesNames.scene05_arena);
            GameManager.instance.OnStateChange(GameManager.GameStage.FriendsRace);
        });
    }

    protected override void OnDisable()
    {
        Arena.Clicked.RemoveAll();
        prefab.Active = false;
    }
}
