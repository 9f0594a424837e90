namespace Rustmaw;

/// <summary>Blocks the screen while it waits for the server or an advertisement.</summary>
public sealed class LoadingPanel : Component
{
    public static LoadingPanel instance => Instances.Get<LoadingPanel>(static () => new Template(LoadingPanelLayout.Name).Build());

    public required Text Progress { get; init; }

    public void StartLoading() => (Node.Active, Progress.Node.Active) = (true, false);

    public void ChangeProgress(string key) => (Progress.Node.Active, Progress.Key) = (true, Localization.Exists ? key : "");

    public void StopLoading() => (Node.Active, Progress.Node.Active) = (false, false);
}
