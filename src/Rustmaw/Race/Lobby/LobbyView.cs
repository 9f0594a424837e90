namespace Rustmaw;

/// <summary>The quick-race lobby screen. While it is up, a dialog box refunds the race's entry fee.</summary>
public sealed class LobbyView : Component;
