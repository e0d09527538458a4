namespace Spadetide.Game.Monetisation.Diagnostics;

// Two markers that a developer can put in a scene. Neither has any behaviour in the running game.

public sealed class FindAdsPluginFolder : Component;

public sealed class ResourcesTextureOptimization : Component;
