namespace OMMoreGames;

/// <summary>Makes a row of equal items endless, by carrying those that have scrolled away round to the other end.</summary>
public sealed class LoopScript(Widget container, int objSize)
{
    private const int SpareItems = 2;

    // An item's width and the gap after it.
    private int _objSize = objSize;

    public void SetObjeItemSize()
    {
        if (container.Node.Children is [var first, ..])
        {
            _objSize = (int)container.Node.Require<StackLayout>().Spacing + (int)first.Require<Widget>().Width;
        }
    }

    public void ObjReposition()
    {
        var (x, items) = (container.AnchoredPosition.X, container.Node.Children);
        var passed = (int)MathF.Abs(x / _objSize);
        if (passed < SpareItems || passed >= items.Count - SpareItems)
        {
            return;
        }

        for (var moved = 1; moved < passed; moved++)
        {
            (x > 0 ? items[^1] : items[0]).SiblingIndex = x > 0 ? 0 : items.Count - 1;
        }

        container.AnchoredPosition = new Vector2(x - MathF.Sign(x) * (passed - 1) * _objSize, 0);
        container.Node.Require<StackLayout>().Arrange();
    }
}
