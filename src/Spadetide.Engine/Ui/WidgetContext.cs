namespace Spadetide.Engine.Ui;

/// <summary>What a widget inherits from the canvas and from the entities above it.</summary>
internal readonly record struct WidgetContext(Matrix3x2 ToScreen, Rect Clip, float CanvasScale)
{
    public float Alpha { get; init; } = 1;

    public bool Interactable { get; init; } = true;

    public bool IsGreyed { get; init; }

    /// <summary>How far colours are moved toward white, or toward black when negative.</summary>
    public float Glow { get; init; }

    public WidgetContext Within(Entity entity, Vector2 size)
    {
        WidgetContext context = this;
        if (entity.Get<CanvasGroup>() is { } group)
        {
            context = context with
            {
                Alpha = Alpha * group.Alpha,
                Interactable = Interactable && group.Interactable,
            };
        }

        if (entity.Get<Button>() is { } button)
        {
            context = context with
            {
                ToScreen = Matrix3x2.CreateScale(button.Swell(size), size / 2) * ToScreen,
                Glow = Glow + button.Glow,
                IsGreyed = IsGreyed || button is { Interactable: false, GreysWhenDisabled: true },
            };
        }

        return context;
    }
}
