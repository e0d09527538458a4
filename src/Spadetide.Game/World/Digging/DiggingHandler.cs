/*
 * Runs one dig at a time. StartDigging clears the last dig, applies the draw prepared in advance
 * and starts LoadAndLayIn, which fetches the template and lets LayIn place brainrot and mound.
 * DigRot then counts strokes until CompleteDig ends the dig and, for the player, offers the find
 * to the hand. isLoading and isDigging mark the two busy phases, and StopDigging can end either.
 * The template cache is static, so diggers share what one of them has loaded.
 */
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Game.World.Digging;

/// <summary>Lays a brainrot in the ground under a mound, raises it stroke by stroke and hands it over.</summary>
public sealed partial class DiggingHandler : Component
{
    private const float MoundLingerSeconds = 2;
    private const int PreloadedRarities = 3;
    private const int KindsPerPreloadPause = 5;
    private const float PreloadPauseSeconds = 0.02f;

    private static readonly AppLocal<Dictionary<int, Template>> prefabCache = new(() => []);
    private static readonly AppLocal<bool> hasStartedPreloading = new();

    private Vector3 brainrotStartPos;
    private Vector3 brainrotEndPos;
    private Routine? currentLoadCoroutine;

    /// <summary>Raised at each stroke that counts, for dirt to fly.</summary>
    public event Action? Struck;

    /// <summary>Only the player's digger drives the HUD and hands its find over.</summary>
    public PlayerType Type { get; init; }

    public required Entity BrainRotSpawnPos { get; init; }

    public required Entity BrainRotEndPos { get; init; }

    public required Template DirtPrefab { get; init; }

    public required Entity DirtPos { get; init; }

    public float DirtStartScale { get; init; } = 0.4f;

    public float DirtEndScale { get; init; } = 1;

    /// <summary>The brainrot in the ground. Once handed over it is no longer the digger's to clean up.</summary>
    public Entity? CurrentBrainrot { get => field.Live; private set; }

    public Entity? currentDirt { get => field.Live; private set; }

    public int CurrentCategory { get; private set; }

    public int CurrentObjectID { get; private set; }

    public int ClickesRequired { get; private set; }

    public int currentClicks { get; private set; }

    public bool isDigging { get; private set; }

    public bool isLoading { get; private set; }

    public bool IsBusy => isDigging || isLoading;

    private GameHandler? PlayersHub => Type == PlayerType.Player ? GameHandler.Current : null;

    private string Description => $"ID={CurrentObjectID} | Category={CurrentCategory} | Clicks={ClickesRequired}";

    public void StartDigging()
    {
        if (IsBusy)
            return;

        // Must come first: it destroys a find that was not handed over and zeroes the strokes, so
        // that ShowProgress starts the new dig at 0. If no new draw is ready, ApplyNextDigData
        // keeps the current one, as after a dig that was stopped while loading.
        CleanUp();
        ApplyNextDigData();
        ShowProgress();
        isLoading = true;
        currentLoadCoroutine = StartRoutine(LoadAndLayIn());
    }

    /// <summary>One stroke.</summary>
    public void DigRot()
    {
        // Strokes reach here after a delay, so one may arrive when the dig is already over or its
        // brainrot gone. Such a stroke neither counts nor raises Struck.
        if (!isDigging || CurrentBrainrot is not { } brainrot || currentClicks >= ClickesRequired)
            return;

        // The cast keeps this from being whole-number division, which would give 0 until the last
        // stroke. With 20 strokes required, the fifth gives 0.25: the brainrot is a quarter of the
        // way up, and the mound's scale is 0.4 + 0.6 * 0.25 = 0.55 by default.
        float progress = (float)++currentClicks / ClickesRequired;
        brainrot.Position = Vector3.Lerp(brainrotStartPos, brainrotEndPos, progress);
        currentDirt?.LocalScale = new Vector3(Scalar.Lerp(DirtStartScale, DirtEndScale, progress));
        ShowProgress();
        Struck?.Invoke();
        if (currentClicks >= ClickesRequired)
            CompleteDig(brainrot);
    }

    public void StopDigging()
    {
        CleanUp();
        Log.Info("Digging stopped and everything cleaned.");
    }

    protected override void OnFirstFrame()
    {
        // Applying a draw at once gives ClickesRequired a value above zero before ShowProgress
        // divides by it. The first dig uses this draw unless a change of area luck prepares
        // another before it starts.
        PrepareNextDigData();
        ApplyNextDigData();
        if (hasStartedPreloading.Value)
            return;

        hasStartedPreloading.Value = true;
        StartRoutine(PreloadCommonKinds());
    }

    private static IEnumerator<Wait> PreloadCommonKinds()
    {
        // Loads one kind at a time and pauses after kinds whose number divides by
        // KindsPerPreloadPause, which spreads the work over time.
        foreach (int kind in Enumerable.Range(0, PreloadedRarities).SelectMany(Kinds.Wild))
        {
            yield return Wait.For(LoadIntoCache(kind));
            if (kind % KindsPerPreloadPause == 0)
                yield return Wait.Seconds(PreloadPauseSeconds);
        }

        Log.Info("Common Brainrot prefabs preloaded!");
    }

    private static IEnumerator<Wait> LoadIntoCache(int kind)
    {
        // A kind that fails to load is not stored, so callers must look it up with TryGetValue,
        // and a later dig requests it again.
        if (prefabCache.Value.ContainsKey(kind))
            yield break;

        ResourceRequest<Template> request = Resources.LoadAsync<Template>(Kinds.TemplatePath(kind));
        yield return request.Wait;
        if (request.Resource is { } template)
            prefabCache.Value[kind] = template;
    }

    private IEnumerator<Wait> LoadAndLayIn()
    {
        yield return Wait.For(LoadIntoCache(CurrentObjectID));
        // Cleared before the failure path below: ReturnToShovel leads to CloseDig, which would
        // otherwise find the digger busy and have CleanUp stop this very routine.
        isLoading = false;
        if (prefabCache.Value.TryGetValue(CurrentObjectID, out Template? template))
        {
            LayIn(template);
            yield break;
        }

        Log.Warning($"Prefab not found: {Kinds.TemplatePath(CurrentObjectID)}");
        // Replaces the draw that has no template, so that the next dig does not start from the
        // same one.
        PrepareNextDigData();
        ApplyNextDigData();
        PlayersHub?.ReturnToShovel();
    }

    private void LayIn(Template template)
    {
        CurrentBrainrot = template.Spawn(BrainRotSpawnPos);
        CurrentBrainrot.Require<AI_Info>().Volume.Enabled = false;
        (brainrotStartPos, brainrotEndPos) = (BrainRotSpawnPos.Position, BrainRotEndPos.Position);

        currentDirt = DirtPrefab.SpawnAt(DirtPos);
        currentDirt.LocalScale = new Vector3(DirtStartScale);
        currentDirt.Show();

        isDigging = true;
        Log.Info($"SPAWNED: {Description}");
        // Draws the following dig now that this one is laid in. The Current values stay as they
        // are until the next StartDigging.
        PrepareNextDigData();
    }

    private void CompleteDig(Entity brainrot)
    {
        // Comes before the hand-over: if that changes the hand state, CloseDig must find the
        // digger idle, or StopDigging would destroy the find.
        isDigging = false;
        brainrot.Require<AI_Info>().PlayBrainRotSound();
        currentDirt?.Get<AutoTurnOff>()?.Enabled = true;
        currentDirt?.DestroyAfter(MoundLingerSeconds);
        // Letting go of the mound keeps a quick next dig from destroying it before its linger time
        // is over.
        currentDirt = null;
        if (PlayersHub is not { } hub)
            return;

        Log.Info("Dig complete! Brainrot fully revealed.");
        // If the hand refuses the brainrot, the reference stays and the next CleanUp destroys it.
        if (hub.Pf.PutBrinRotInHand(brainrot))
            CurrentBrainrot = null;
        hub.DiggingProression.Hide();
    }

    private void ShowProgress()
    {
        PlayersHub?.DiggingFill.FillAmount = (float)currentClicks / ClickesRequired;
        PlayersHub?.ClickesTotal.Value = $"TOTAL CLICKS: {currentClicks} / {ClickesRequired}";
    }

    private void CleanUp()
    {
        currentLoadCoroutine?.Stop();
        CurrentBrainrot?.Destroy();
        currentDirt?.Destroy();
        (CurrentBrainrot, currentDirt, currentClicks) = (null, null, 0);
        brainrotStartPos = brainrotEndPos = Vector3.Zero;
        isDigging = isLoading = false;
    }
}
