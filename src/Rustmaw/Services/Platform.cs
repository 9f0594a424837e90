namespace Rustmaw;

/// <summary>Finds the outside services. A host or a test provides its own to the world; else the desktop's is made.</summary>
public static class Platform
{
    public static TService Get<TService, TDesktop>() where TService : class where TDesktop : TService, new()
    {
        if (World.Current.Find<TService>() is not { } service)
            World.Current.Provide(service = new TDesktop());
        return service;
    }
}
