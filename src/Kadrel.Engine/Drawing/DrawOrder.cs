namespace Kadrel.Engine.Drawing;

/// <summary>The one ordering that drawing and hit testing share: by layer, then order, then place in the tree.</summary>
internal static class DrawOrder
{
    private const int IndexBits = 24;
    private const int OrderBits = 32;

    public static long Key(SortingLayer layer, int order, int index) =>
        ((((long)layer << OrderBits) + order - (long)int.MinValue) << IndexBits) + index;

    public static int IndexOf(long key) => (int)(key & ((1 << IndexBits) - 1));
}
