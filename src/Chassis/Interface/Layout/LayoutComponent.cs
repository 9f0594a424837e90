namespace Chassis;

/// <summary>A component that has a say in the size or place of rectangles.</summary>
public abstract class LayoutComponent : Component
{
    /// <summary>The size that it would like its rectangle to have. A height is asked for once the width is settled.</summary>
    public virtual float? PreferredSize(Axis axis) => null;

    /// <summary>Has the layouts around this component run again before the next draw.</summary>
    protected void InvalidateLayout()
    {
        if (IsAttached)
            Node.NoteShapeChange();
    }

    /// <summary>The setter of a property that layouts depend on.</summary>
    protected void SetLayoutField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
