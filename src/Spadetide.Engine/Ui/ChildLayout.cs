namespace Spadetide.Engine.Ui;

/// <summary>Places the shown children of its entity, in place of their anchors. Hidden children leave no gap.</summary>
public abstract class ChildLayout : Component, IHasContentSize
{
    private readonly List<Widget> members = [];

    public float Spacing { get; set; }

    /// <summary>Kept free at the left and right (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    Vector2 IHasContentSize.ContentSize(float widthLimit) =>
        Extent(Members(), float.IsFinite(widthLimit) ? widthLimit - 2 * Padding.X : 0) + 2 * Padding;

    internal void AssignSlots(Vector2 size) => Place(Members(), new Rect(Padding, size - Padding));

    private protected abstract Vector2 Extent(List<Widget> widgets, float width);

    private protected abstract void Place(List<Widget> widgets, Rect room);

    private List<Widget> Members()
    {
        members.Clear();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Widget.OfChild(Entity.Child(i)) is { IgnoresLayout: false } child)
                members.Add(child);
        }

        return members;
    }
}
