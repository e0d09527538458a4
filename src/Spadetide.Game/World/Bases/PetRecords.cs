using Spadetide.Engine.Storage;

namespace Spadetide.Game.World.Bases;

/// <summary>A placed pet as the save holds it.</summary>
public readonly record struct PetRecord(int Id, int Kind, int BaseNo, int Slot);

/// <summary>The saved pets of all bases: one list of ids, and three keys for each id.</summary>
public static class PetRecords
{
    private const string ListKey = "Pet_List";
    private const int FirstId = 1000;
    private const int IdBound = 9999;

    /// <summary>The ids in order of placement. A list with entries that are not ids is kept aside before it is written over.</summary>
    public static List<int> ReadIds()
    {
        List<int> ids = [];
        foreach (object entry in Prefs.GetList(ListKey))
        {
            if (StoredNumbers.TryReadWhole(entry, out int id))
                ids.Add(id);
            else
                Prefs.KeepAside(ListKey, "has entries that are not ids of pets");
        }

        return [.. ids.Distinct()];
    }

    public static void WriteIds(IEnumerable<int> ids) => Prefs.SetString(ListKey, string.Join(',', ids.Select(id => "".Numbered(id))));

    public static int DrawUnusedId()
    {
        List<int> used = ReadIds();
        int id;
        do
            id = Rng.Range(FirstId, IdBound);
        while (used.Contains(id));
        return id;
    }

    public static PetRecord Read(int id) =>
        new(id, Prefs.GetInt(Key(id, "_Name")), Prefs.GetInt(Key(id, "_Base")), Prefs.GetInt(Key(id, "_Slot"), -1));

    public static void Write(PetRecord pet)
    {
        Prefs.SetInt(Key(pet.Id, "_Name"), pet.Kind);
        Prefs.SetInt(Key(pet.Id, "_Base"), pet.BaseNo);
        Prefs.SetInt(Key(pet.Id, "_Slot"), pet.Slot);
    }

    public static void Delete(int id)
    {
        Prefs.Delete(Key(id, "_Name"));
        Prefs.Delete(Key(id, "_Base"));
        Prefs.Delete(Key(id, "_Slot"));
    }

    private static string Key(int id, string field) => "Pet_".Numbered(id) + field;
}
