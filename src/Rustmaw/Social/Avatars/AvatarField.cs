namespace Rustmaw;

/// <summary>One avatar of a chooser's grid: its node, its picture, its button and its glow of the chosen one.</summary>
public sealed record AvatarField(Node obj, Image raw, Button but, Node selected)
{
    /// <summary>The pieces of a grid's cell, shown unchosen.</summary>
    public static AvatarField Of(Node node)
    {
        var cell = AvatarCellLayout.Parts(node);
        cell.Marker.Active = false;
        return new AvatarField(node, cell.Portrait, cell.Button, cell.Marker);
    }
}
