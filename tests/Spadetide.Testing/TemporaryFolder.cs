namespace Spadetide.Testing;

/// <summary>An empty folder that is removed with all that is in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("spadetide-").FullName;

    public string this[string fileName] => Path.Combine(Location, fileName);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
