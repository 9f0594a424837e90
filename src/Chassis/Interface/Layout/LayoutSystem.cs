namespace Chassis;

/// <summary>Keeps the canvases fitted to the screen, and runs the layouts under which something has changed.</summary>
internal sealed class LayoutSystem : Subsystem
{
    public List<Canvas> Canvases { get; } = [];
    public Roster<LayoutController> Controllers { get; } = new();

    public void Update()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
        Controllers.CallEach(static controller =>
        {
            if (controller.IsStale)
                Layout.Rebuild(OutermostLayout(controller.Node));
        });
    }

    protected internal override void BeforeDraw() => Update();

    /// <summary>An inner layout's result can move the outer ones, and theirs can resize it.</summary>
    private static Node OutermostLayout(Node node)
    {
        var outermost = node;
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Find<LayoutController>() is not null)
                outermost = above;
        return outermost;
    }
}
