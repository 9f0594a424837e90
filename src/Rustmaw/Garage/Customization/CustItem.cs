namespace Rustmaw;

/// <summary>The item in one of a car's slots.</summary>
public sealed record CustItem
{
    public int type;
    public int num;
}
