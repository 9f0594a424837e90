/*
 * Keeps a two-level table in which each level grows when it is indexed, so callers can change an
 * item in place without creating it first. Even a read past the end lengthens the array, and a
 * negative index throws.
 */
namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>Ownership of flags, nitro trails and discs: <c>cust[type][item]</c>.</summary>
    public sealed class Customization
    {
        private CustomizationType[] types = [];

        public CustomizationType[] custinfo { get => types; set => types = value; }

        public CustomizationType this[int index]
        {
            // Reading index 2 of an empty table creates entries 0 to 2 and returns the last.
            get => Growing.Slot(ref types, index);
            set => Growing.Slot(ref types, index) = value;
        }
    }

    public sealed class CustomizationType
    {
        private CustomizationItem[] items = [];

        public CustomizationItem[] custinfo { get => items; set => items = value; }

        public CustomizationItem this[int index]
        {
            get => Growing.Slot(ref items, index);
            set => Growing.Slot(ref items, index) = value;
        }
    }

    public sealed class CustomizationItem
    {
        public bool Buyed;

        /// <summary>Granted with the VIP subscription.</summary>
        public bool IsVip;
        public int Sale;
    }
}
