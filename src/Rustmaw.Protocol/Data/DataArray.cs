namespace Rustmaw.Protocol;

/// <summary>An ordered list of data objects, such as the rows of a leaderboard.</summary>
public sealed class DataArray : List<DataObject>
{
    public DataArray()
    {
    }

    public DataArray(IEnumerable<DataObject> items) : base(items)
    {
    }
}
