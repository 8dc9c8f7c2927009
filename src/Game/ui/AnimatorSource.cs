using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Gives the animator on its object the controller stored at a resource path, when the object is first
/// made active: templates name the controller by path, since they cannot hold the asset itself.
/// </summary>
public sealed class AnimatorSource : Component
{
    // A controller stored as plain bytes is compiled once per loaded asset.
    private static readonly ConditionalWeakTable<DataAsset, AnimatorController> s_compiled = [];

    /// <summary>The resource path of the animator controller.</summary>
    public string m_ControllerPath = "";

    protected override void OnCreated()
    {
        if (m_ControllerPath.Length == 0 || GetComponent<Animator>() is not { Controller: null } animator)
            return;
        try
        {
            animator.Controller = World.Resources.Load<Asset>(m_ControllerPath) switch
            {
                AnimatorController controller => controller,
                DataAsset data => s_compiled.GetValue(data, static d => AnimatorController.FromJson(d.Bytes)),
                var other => throw new AssetLoadException($"'{m_ControllerPath}' is a {other.GetType().Name}, not an animator controller."),
            };
        }
        catch (Exception e) when (e is AssetLoadException or InvalidDataException)
        {
            // The object still works without its animation; the log says which path is wrong.
            World.Log.Error($"The animator of '{Owner.Name}' has no controller: {e.Message}");
        }
    }
}
