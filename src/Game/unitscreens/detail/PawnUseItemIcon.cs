namespace Game;

/// <summary>The item a draft or a class change uses, greyed when it cannot be paid, with a mark when it is not needed.</summary>
public class PawnUseItemIcon : ItemIcon
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public SceneObject? m_NoNeedObject;

    private (Color Image, Color Name, Color Num)? _fullColour;

    public SceneObject? noNeedObject => m_NoNeedObject;

    public override void Setup(IItemParam _param)
    {
        base.Setup(_param);
        SetActiveNoNeed(false);
    }

    /// <summary>Shows the not-needed mark, greying the icon with it.</summary>
    public void SetActiveNoNeed(bool _active)
    {
        m_NoNeedObject?.SetActive(_active);
        if (_active)
            SetEnable(false);
    }

    /// <summary>The image, the name and the count in their own colours, or greyed.</summary>
    public void SetEnable(bool _enable)
    {
        var image = m_DispData?.m_ItemIconImage;
        var name = m_DispData?.m_ItemName;
        var num = m_DispData?.m_ItemNum;
        var full = _fullColour ??= (image?.Color ?? Color.White, name?.Color ?? Color.White, num?.Color ?? Color.White);
        var tint = _enable ? Color.White : Grey;
        if (image != null)
            image.Color = full.Image * tint;
        if (name != null)
            name.Color = full.Name * tint;
        if (num != null)
            num.Color = full.Num * tint;
    }
}
