namespace Rustmaw;

/// <summary>Keeps the objects that it is given active only while they are near the followed one.</summary>
public sealed class ObjectsActivator : Component
{
    private readonly List<TObject> allTransforms = [];
    private bool _isStart;

    public static ObjectsActivator? activator => Instances.Find<ObjectsActivator>();

    public required Node followTransform { get; init; }

    /// <summary>How far the window reaches beyond the screen, in half screens.</summary>
    public float distanceToActivate { get; init; } = 0.5f;

    public static ObjectsActivator? Create(Node followTransform, float distance) =>
        Camera.Main?.Node.Add(new ObjectsActivator { followTransform = followTransform, distanceToActivate = distance });

    public static void DeactivateObjectsWithTag(string tag) => Scenes.FindAllTagged(tag).ForEach(node => node.Active = false);

    public void SetObjects(string tag) => Scenes.FindAllTagged(tag).ForEach(Register);

    public void SetObjects<T>() where T : Component => Scenes.FindAll<T>().ForEach(component => Register(component.Node));

    public void StartActivation()
    {
        _isStart = true;
        OnFrame();
    }

    /// <summary>Switches it off, never to come back.</summary>
    public void DestroyedObject(Node node)
    {
        if (allTransforms.RemoveAll(known => known.Node == node) > 0)
            node.Active = false;
    }

    public void DestroyedTransform(Node node) => DestroyedObject(node);

    protected override void OnFrame()
    {
        if (!_isStart)
            return;

        var reach = Get<Camera>().View.Width / 2 * (distanceToActivate + 1);
        foreach (var (node, ds, size) in allTransforms)
            node.Active = Math.Abs(node.Position.X - ds - followTransform.Position.X) <= reach + size;
    }

    private void Register(Node node)
    {
        var boxes = node.FindAllInChildren<Renderer>().ConvertAll(renderer => renderer.Bounds);
        if (node.Find<Renderer>() is null)
            boxes.Add(new Rect(node.Position, Vector2.Zero));
        var (left, right) = (boxes.Min(box => box.Min.X), boxes.Max(box => box.Max.X));
        allTransforms.Add(new TObject(node, node.Position.X - (left + right) / 2, (right - left) / 2));
        node.Active = false;
    }

    /// <param name="ds">How far the node lies to the right of the middle of its picture.</param>
    /// <param name="size">Half the picture's width.</param>
    private readonly record struct TObject(Node Node, float ds, float size);
}
