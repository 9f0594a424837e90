namespace Rustmaw;

/// <summary>The in-game toasts, over the debug module's.</summary>
public sealed class PopUp : Toasts
{
    public static PopUp instance => Instances.Get<PopUp>(static () => ToastsLayout.Service(ToastsLayout.InGameName,
        static (template, panel, handler) => new PopUp { QuestionDialogPrefab = template, panel = panel, inputHandler = handler }));
}
