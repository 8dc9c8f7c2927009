/*
 * Loads a header window from one fixed template and, at init exit, routes that window's back press
 * to this header's OnPressHeaderClose, then opens it.
 */
namespace Game;

/// <summary>A header with only the back button.</summary>
public class BackOnlyHeader : HeaderBase<BackOnlyHeaderWindow>
{
    public const string TemplateName = "header_back_only";

    public BackOnlyHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>Loads the header window.</summary>
    public void Setup() => LoadHeader(TemplateName);

    public override void Reset() => ReloadHeader(TemplateName);

    public override void OnInitExit()
    {
        // With no window present, nothing is subscribed or opened.
        if (headerEntity is not { } window)
            return;
        window.onPressHeaderClose.Add(OnPressHeaderClose);
        window.Open();
        window.SetAnimeOpen();
    }
}
