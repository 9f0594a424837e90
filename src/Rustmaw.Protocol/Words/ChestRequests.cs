namespace Rustmaw.Protocol;

/// <summary>The values of <see cref="Keys.RequestType"/>.</summary>
public static class ChestRequests
{
    public const string Create = "Create";
    public const string Check = "Check";
    public const string Collect = "Collect";
}
