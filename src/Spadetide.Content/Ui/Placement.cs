using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>Chained steps that size, place and link the pieces of a panel. Lengths are canvas units.</summary>
public static class Placement
{
    extension(Entity entity)
    {
        public Widget Widget => entity.GetOrAdd<Widget>();

        /// <summary>Adds children in order, after those it has.</summary>
        public Entity Holding(params IEnumerable<Entity> children)
        {
            foreach (Entity child in children)
                entity.AddChild(child);
            return entity;
        }

        public Entity Named(string name)
        {
            entity.Name = name;
            return entity;
        }

        public Entity Sized(float width, float height) => entity.Wide(width).Tall(height);

        public Entity Wide(float width) => entity.Span(Axis.Horizontal, width, stretches: false);

        public Entity Tall(float height) => entity.Span(Axis.Vertical, height, stretches: false);

        /// <summary>As wide as the parent less a margin on each side. In a row, takes what the others leave.</summary>
        public Entity FillWidth(float margin = 0) => entity.Span(Axis.Horizontal, -2 * margin, stretches: true);

        /// <summary>As tall as the parent less a margin on each side. In a column, takes what the others leave.</summary>
        public Entity FillHeight(float margin = 0) => entity.Span(Axis.Vertical, -2 * margin, stretches: true);

        public Entity Fill(float margin = 0) => entity.Fill(margin, margin, margin, margin);

        public Entity Fill(float left, float top, float right, float bottom)
        {
            Widget widget = entity.FillWidth((left + right) / 2).FillHeight((top + bottom) / 2).Widget;
            (widget.Pivot, widget.Offset) = (Anchor.Centre, new Vector2(left - right, top - bottom) / 2);
            return entity;
        }

        /// <summary>
        /// Pins it to one of <see cref="Anchor"/>, also inside a row or column. The distances run inward from an edge, and
        /// right and down from the middle.
        /// </summary>
        public Entity At(Vector2 anchor, float x = 0, float y = 0)
        {
            Widget widget = entity.Widget;
            Vector2 stretch = widget.AnchorMax - widget.AnchorMin;
            widget.AnchorMin = anchor * (Vector2.One - stretch);
            widget.AnchorMax = widget.AnchorMin + stretch;
            (widget.Pivot, widget.IgnoresLayout) = (anchor, true);
            widget.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return entity;
        }

        /// <summary>Says where its own text, or the children of its row, column or grid, gather.</summary>
        public Entity Aligned(Vector2 anchor)
        {
            entity.Get<Text>()?.Alignment = anchor;
            entity.Get<ChildLayout>()?.Alignment = anchor;
            return entity;
        }

        public Entity Padded(float x, float y)
        {
            entity.Require<ChildLayout>().Padding = new Vector2(x, y);
            return entity;
        }

        /// <summary>Gives it a background, or another one, without adding a child.</summary>
        public Entity On(Sprite background)
        {
            entity.GetOrAdd<Image>().Sprite = background;
            return entity;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public Entity Tilted(float degrees)
        {
            entity.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return entity;
        }

        /// <summary>Makes it a button if it is none yet.</summary>
        public Entity OnClick(Action action)
        {
            entity.GetOrAdd<Button>().Clicked += action;
            return entity;
        }

        /// <summary>Lets a key press the button, and shows the key on it.</summary>
        /// <param name="badgeAt">One of <see cref="Anchor"/>; the top left corner unless given.</param>
        public Entity OnKey(Key key, int priority = 0, Vector2 badgeAt = default)
        {
            Button button = entity.GetOrAdd<Button>();
            (button.Key, button.KeyPriority) = (key, priority);
            button.Badge = new KeyBadge(KeyCap, Lettering.Heading(15), Palette.Ink) { Place = badgeAt };
            return entity;
        }

        /// <summary>Hands out the first such component on or below it, to link it to the rules.</summary>
        public Entity Keep<T>(out T component) where T : Component
        {
            component = entity.GetInChildren<T>()
                ?? throw new InvalidOperationException($"{entity.Path} holds no {typeof(T).Name}.");
            return entity;
        }

        /// <summary>Hands out the entity itself from the middle of a description.</summary>
        public Entity As(out Entity kept) => kept = entity;

        private Entity Span(Axis axis, float size, bool stretches)
        {
            Widget widget = entity.Widget;
            int index = (int)axis;
            widget.AnchorMin = widget.AnchorMin.WithElement(index, stretches ? 0 : widget.Pivot[index]);
            widget.AnchorMax = widget.AnchorMax.WithElement(index, stretches ? 1 : widget.Pivot[index]);
            widget.Size = widget.Size.WithElement(index, size);
            widget.FitsWidth &= axis != Axis.Horizontal;
            widget.FitsHeight &= axis != Axis.Vertical;
            return entity;
        }

        /// <summary>Just as large as its text or its children need.</summary>
        internal Entity Snug(bool width = true, bool height = true)
        {
            if (width)
                entity.Wide(0).Widget.FitsWidth = true;
            if (height)
                entity.Tall(0).Widget.FitsHeight = true;
            return entity;
        }
    }

    private static CardStyle KeyCap { get; } = new(Palette.White)
    {
        Radius = 8,
        Border = 2,
        BorderColor = Palette.Ink,
        Lip = 3,
        LipColor = Palette.Stone,
    };
}
