namespace Game;

/// <summary>
/// The pictures of a unit's icon: its face, the frame of its type and its type's badge, each loaded into the
/// template's image when it has one. A handle is made at its first load and kept, so that a recycled row or a
/// header shown again loads into the same image.
/// </summary>
public sealed class UnitIconArt
{
    private ManagedMaterial? m_Face;
    private ManagedAtlasSprite? m_Frame;
    private ManagedAtlasSprite? m_Badge;

    /// <summary>The face, the frame and the badge, in that order.</summary>
    public void Load(IManagedResourceCollection _owner, Image? _face, Image? _frame, Image? _badge, int _resourceId, UnitType _type)
    {
        if (_face != null)
        {
            m_Face ??= new ManagedMaterial { image = _face };
            m_Face.LoadAsync(_owner, UIAssetPath.UnitIconMaterial(_resourceId), false);
        }
        var typeName = UnitTypeExtention.GetName(_type);
        if (_frame != null)
        {
            m_Frame ??= new ManagedAtlasSprite { image = _frame };
            m_Frame.LoadAsync(_owner, UIAssetPath.UnitIconFrameAtlasPath, typeName, true);
        }
        LoadBadge(_owner, _badge, _type);
    }

    /// <summary>Only the type's badge, as the unit headers show it beside the name.</summary>
    public void LoadBadge(IManagedResourceCollection _owner, Image? _badge, UnitType _type)
    {
        if (_badge == null)
            return;
        m_Badge ??= new ManagedAtlasSprite { image = _badge };
        m_Badge.LoadAsync(_owner, UIAssetPath.UnitTypeAtlasPath, UnitTypeExtention.GetName(_type), true);
    }
}
