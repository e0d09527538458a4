namespace Spadetide.Game.World.Props;

/// <summary>Types its label's text out letter by letter each time it is enabled.</summary>
public sealed class Typewriter : Component
{
    private Routine? typing;

    public required Text typingText { get; init; }

    public string sentence { get; private set; } = "";

    /// <summary>Seconds a letter.</summary>
    public required float typingSpeed { get; init; }

    public Action? OnTextEnd { get; init; }

    protected override void OnEnabled()
    {
        sentence = typingText.Value;
        typing = StartRoutine(TypeOut());
    }

    // Without this, hiding it in mid-sentence would lose the rest of the text for good.
    protected override void OnDisabled()
    {
        typing?.Stop();
        if (sentence.StartsWith(typingText.Value, StringComparison.Ordinal))
            typingText.Value = sentence;
    }

    private IEnumerator<Wait> TypeOut()
    {
        for (int length = 1; length <= sentence.Length; length++)
        {
            typingText.Value = sentence[..length];
            yield return Wait.Seconds(typingSpeed);
        }

        OnTextEnd?.Invoke();
    }
}
