/*
 * Keeps a count of stored pets for each kind, mirrors it in the tiles of the pet list and writes
 * it to the preferences as JSON. Storing and removing change the count first, then the tile, then
 * save the whole list. On the first frame the saved text is read entry by entry, so that one bad
 * entry does not cost the others. Clicking a tile has the hub put a pet of that kind in the hand,
 * which leaves the count alone until RemovePetByNumber is called.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Spadetide.Engine.Storage;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Bases;

/// <summary>The pets that the player has stored, as a count and a button for each kind.</summary>
public sealed partial class PetInventory : Component
{
    public const string SaveKey = "PetInventory_Save";

    /// <summary>Where a saved text that could not be read is kept, so that it can still be rescued by hand.</summary>
    public const string UnreadableSaveKey = SaveKey + PreferenceStore.AsideSuffix;

    /// <summary>
    /// Holds the same PetData objects as savedPets, so a quantity changed through the dictionary is
    /// also what gets saved. An entry must join or leave both together.
    /// </summary>
    private readonly Dictionary<int, PetData> petDict = [];
    /// <summary>
    /// A tile stays here, hidden, after the last pet of its kind is gone, until CreateUIButton
    /// replaces it.
    /// </summary>
    private readonly Dictionary<int, Entity> uiButtons = [];
    private readonly List<PetData> savedPets = [];

    /// <summary>In the order that the kinds were first stored.</summary>
    public IReadOnlyList<PetData> Pets => savedPets;

    public bool HasAnyPet() => savedPets.Count > 0;

    public int CountOf(int kind) => petDict.GetValueOrDefault(kind)?.quantity ?? 0;

    public void StorePet(AI_Info ai) => Store(ai.Kind);

    public void StorePetWithNumber(int kind)
    {
        Store(kind);
        GameHandler.Current.CelebratePet();
    }

    public void RemovePetByNumber(int kind)
    {
        if (!petDict.TryGetValue(kind, out PetData? pet))
            return;

        // With 2 held, the count and the tile drop to 1. With 1 held, the entry goes, so a listed
        // kind never stands at 0 and HasAnyPet can rely on the list's length.
        if (pet.quantity > 1)
        {
            UpdateUIButton(kind, --pet.quantity);
        }
        else
        {
            savedPets.Remove(pet);
            petDict.Remove(kind);
            uiButtons.GetValueOrDefault(kind)?.Hide();
        }

        SaveInventory();
    }

    public void SaveInventory()
    {
        Prefs.SetString(SaveKey, JsonSerializer.Serialize(new PetSaveWrapper { pets = savedPets }, SaveJson.Default.PetSaveWrapper));
        Prefs.Flush();
    }

    public void CreateUIButton(int kind, int count)
    {
        GameHandler hub = GameHandler.Current;
        // Destroys the earlier tile of this kind, which may be the hidden one, so that the list
        // never shows a kind twice.
        if (uiButtons.Remove(kind, out Entity? replaced))
        {
            hub.Petselectbtns.Remove(replaced);
            replaced.Destroy();
        }

        Entity tile = hub.PetButtonTemplate.Spawn(hub.ParentForSpawn);
        Image picture = tile.Child(0).Require<Image>();
        picture.Sprite = hub.LoadPetSprite(kind);
        picture.SetNativeSize();
        tile.Require<Button>().Bind(() => hub.PickPet(kind));

        uiButtons[kind] = tile;
        hub.Petselectbtns.Add(tile);
        UpdateUIButton(kind, count);
    }

    public void UpdateUIButton(int kind, int count) => uiButtons.GetValueOrDefault(kind)?.Label(1).Value = $"{count}";

    protected override void OnFirstFrame()
    {
        LoadInventory();
        BuildAllUI();
        // Has to come after loading: Store saves at once, and before the load that would overwrite
        // the saved pets with the leftovers alone.
        FusionMachine.TakeLeftovers().ForEach(Store);
    }

    private void Store(int kind)
    {
        bool isNew = Add(kind, 1);
        if (isNew)
            CreateUIButton(kind, 1);
        else
            UpdateUIButton(kind, CountOf(kind));
        SaveInventory();
    }

    private bool Add(int kind, int quantity)
    {
        if (petDict.TryGetValue(kind, out PetData? held))
        {
            // The sum is made in long and then clamped, so int.MaxValue plus 1 stays int.MaxValue
            // instead of turning negative.
            held.quantity = int.CreateSaturating((long)held.quantity + quantity);
            return false;
        }

        savedPets.Add(petDict[kind] = new PetData { petNumber = kind, quantity = quantity });
        return true;
    }

    private void LoadInventory()
    {
        if (Prefs.GetJson(SaveKey) is not { Length: > 0 } json)
            return;

        using JsonDocument? document = Parse(json);
        if (document is null || StoredPets(document.RootElement) is not { } pets)
        {
            Prefs.KeepAside(SaveKey, "is not valid JSON of a pet inventory, so the inventory starts empty");
            return;
        }

        bool allRead = true;
        // The &= operator does not short-circuit, so the pets after an unreadable one are still
        // loaded.
        foreach (JsonElement pet in pets)
            allRead &= Load(pet);
        if (!allRead)
            Prefs.KeepAside(SaveKey, "has pets that cannot be read, and only the others are in the inventory");
    }

    private static JsonDocument? Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>None when the list is missing, and null when what is stored is no inventory.</summary>
    private static IEnumerable<JsonElement>? StoredPets(JsonElement root)
    {
        if (root.ValueKind == JsonValueKind.Null)
            return [];
        if (root.ValueKind != JsonValueKind.Object)
            return null;

        // A missing or null list counts as an empty inventory, while a list of another type, such
        // as a number, makes the whole text unreadable.
        return root.TryGetProperty("pets", out JsonElement pets) ? pets.ValueKind switch
        {
            JsonValueKind.Array => pets.EnumerateArray(),
            JsonValueKind.Null => [],
            _ => null,
        } : [];
    }

    /// <summary>False for a pet that is there but cannot be read. A missing member reads as 0.</summary>
    private bool Load(JsonElement stored)
    {
        if (stored.ValueKind == JsonValueKind.Null)
            return true;
        if (stored.ValueKind != JsonValueKind.Object || !TryRead(stored, "petNumber", out int kind) || !TryRead(stored, "quantity", out int quantity))
            return false;

        // An entry without a quantity reads as 0 and is dropped here. It still counts as read, so
        // it does not cause the text to be kept aside.
        if (quantity <= 0)
            return true;
        if (Kinds.Exists(kind))
            Add(kind, quantity);
        else
            Log.Warning($"Skipped a stored pet of a kind that does not exist: {kind}");
        return true;
    }

    private static bool TryRead(JsonElement pet, string member, out int value)
    {
        value = 0;
        return !pet.TryGetProperty(member, out JsonElement stored) || StoredNumbers.TryReadWhole(stored, out value);
    }

    private void BuildAllUI()
    {
        foreach (PetData pet in savedPets)
            CreateUIButton(pet.petNumber, pet.quantity);
    }

    [JsonSerializable(typeof(PetSaveWrapper))]
    private sealed partial class SaveJson : JsonSerializerContext;
}
