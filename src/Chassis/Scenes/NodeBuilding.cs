using System.Diagnostics.CodeAnalysis;

namespace Chassis;

/// <summary>The words that layouts are written in. Each returns its node, so that a tree is one expression.</summary>
public static class NodeBuilding
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public TNode With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Adds a component and hands it out, for wiring further down.</summary>
        public TNode With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <summary>Hands the node out, for wiring further down.</summary>
        public TNode As(out TNode self) => self = node;

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Sets the local position, or a rectangle's anchored one.</summary>
        public TNode At(float x, float y)
        {
            if (node is RectNode rect)
                rect.AnchoredPosition = new Vector2(x, y);
            else
                node.LocalPosition = new Vector2(x, y);
            return node;
        }

        public TNode Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }

        public TNode Scaled(float factor)
        {
            node.LocalScale = new Vector2(factor);
            return node;
        }
    }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Node)"/>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
