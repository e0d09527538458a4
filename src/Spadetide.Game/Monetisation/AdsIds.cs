/*
 * Reads the app key and the ad unit ids from the registered IAdIdentifiers service each time a
 * property is read, and keeps no copy here. The unit properties call Unit without an argument, so
 * the property's own name becomes the key of the lookup.
 */
using System.Runtime.CompilerServices;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation;

/// <summary>The app key and the ad units. The deployment's settings list each unit under its name here.</summary>
public static class AdsIds
{
    public static string SDKKey => Service<IAdIdentifiers>().AppKey;

    public static string InterstitialAdUnitId => Unit();
    public static string RewardedAdUnitId => Unit();
    public static string BannerAdUnitId => Unit();

    public static string BannerAdUnitIdAdmob => Unit();
    public static string BannerAdUnitIdAdmob_2nd => Unit();
    public static string MrecAdUnitIdAdmob => Unit();
    public static string InterstitialAdUnitIdAdmob => Unit();
    public static string InterstitialAdUnitIdAdmob_2nd => Unit();

    public static string AppOpenAdTier1 => Unit();
    public static string AppOpenAdTier2 => Unit();
    public static string AppOpenAdTier3 => Unit();
    public static string AppOpen_2nd_AdTier1 => Unit();
    public static string AppOpen_2nd_AdTier2 => Unit();
    public static string AppOpen_2nd_AdTier3 => Unit();
    public static string AppOpen_3rd_AdTier1 => Unit();
    public static string AppOpen_3rd_AdTier2 => Unit();
    public static string AppOpen_3rd_AdTier3 => Unit();

    /// <summary>
    /// The compiler fills in the caller's name, so AppOpenAdTier1 asks for
    /// UnitId("AppOpenAdTier1"). Renaming a property changes its key, and the settings must be
    /// renamed with it.
    /// </summary>
    private static string Unit([CallerMemberName] string name = "") => Service<IAdIdentifiers>().UnitId(name);
}
