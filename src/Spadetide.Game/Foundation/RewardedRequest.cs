namespace Spadetide.Game.Foundation;

/// <summary>The one rewarded ad that a scene may be waiting for, and which reward it was asked for.</summary>
public sealed class RewardedRequest<TKind> where TKind : struct, Enum
{
    public bool IsPending { get; private set; }

    /// <summary>Null also while a request is pending whose name matched no reward.</summary>
    public TKind? Kind { get; private set; }

    public bool IsFor(TKind kind) => kind.Equals(Kind);

    /// <summary>Records the request, unless another is still waiting for its answer.</summary>
    public bool TryBegin(string kindName)
    {
        if (IsPending)
            return false;

        IsPending = true;
        Kind = Enum.IsDefined(typeof(TKind), kindName) ? Enum.Parse<TKind>(kindName) : null;
        return true;
    }

    /// <summary>Grants the pending reward if it was earned. Either way, and even if the grant fails, the request is over.</summary>
    public void Answer(bool give, Action<TKind> grant)
    {
        try
        {
            if (give && Kind is { } kind)
                grant(kind);
        }
        finally
        {
            (IsPending, Kind) = (false, null);
        }
    }
}
