/*
 * Checks how ProgressBase loads an array field from the store, with Shelf as a small progress
 * section of its own. Each test writes text under the field's key first and only then touches
 * Shelf.instance, which reads it.
 */
using Korvane.Progress;

namespace Rustmaw.Tests;

public sealed class ProgressArrayTests
{
    /// <summary>
    /// Has to match the key built from the type and the field, so renaming Slot or p_slots means
    /// changing it here.
    /// </summary>
    private const string SlotsKey = "ProgressArrayTests+Slot[]+p_slots";

    private readonly TestGame play = Stage.Start();

    [GameTheory]
    [InlineData(new[] { 7 }, new[] { 7, 1, 1 })]
    [InlineData(new[] { 7, 8, 9, 10 }, new[] { 7, 8, 9, 10 })]
    [InlineData(new int[0], new[] { 1, 1, 1 })]
    public void AStoredArrayKeepsAtLeastTheCurrentLength(int[] stored, int[] loaded)
    {
        Store.Set(SlotsKey, ProgressXml.Serialize(stored.Select(count => new Slot { count = count }).ToArray(), typeof(Slot[])));

        Assert.Equal(loaded, Shelf.instance.p_slots.Select(slot => slot.count));
    }

    [GameFact]
    public void AnUnreadableArrayStartsAfreshAndIsSetAside()
    {
        Store.Set(SlotsKey, "<ArrayOfSlot><Slot><count>x</count></Slot></ArrayOfSlot>");

        Assert.Equal([1, 1, 1], Shelf.instance.p_slots.Select(slot => slot.count));
        Assert.True(Store.Has(SlotsKey + Shelf.DamagedSuffix));
        Assert.Contains(play.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(SlotsKey));
    }

    public sealed class Shelf : ProgressBase<Shelf>
    {
        /// <summary>
        /// Three slots are the least that loading leaves: a single stored 7 gives 7, 1, 1, while
        /// four stored ones all stay.
        /// </summary>
        public Slot[] p_slots = [new(), new(), new()];
    }

    public sealed class Slot
    {
        public int count = 1;
    }
}
