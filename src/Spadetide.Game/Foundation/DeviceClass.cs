namespace Spadetide.Game.Foundation;

public static class DeviceClass
{
    /// <summary>Machines with at most this much memory get a lighter game.</summary>
    public const int LowEndGigabytes = 4;

    public static void LogMemory() => Log.Info($"Phone_RAM = {Device.MemoryMegabytes}");

    public static bool HasAtMost(int gigabytes)
    {
        LogMemory();
        return Device.MemoryMegabytes <= gigabytes * 1024;
    }
}
