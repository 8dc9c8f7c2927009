using Engine;

namespace LocalServer.Tests.Fixtures;

/// <summary>Whether the game's screen effects stop taps now; the roads and the automated player wait on it alike.</summary>
internal static class ScreenCover
{
    /// <summary>A scene change's fade until it is gone, a waiting connection indicator.</summary>
    public static bool IsCovered()
    {
        if (!Game.Core.IsCreated || Game.Core.main.screenEffectManager is not { } effects)
            return false;
        foreach (var effect in effects.Owner.Children)
        {
            // A banner that takes no hits (the battle's) covers nothing.
            if (effect.ActiveInHierarchy && UiGroup.Resolve(effect).BlocksRaycasts
                && effect.GetComponentsInChildren<UiGraphic>().Exists(g => g.RaycastTarget))
                return true;
        }
        return false;
    }
}
