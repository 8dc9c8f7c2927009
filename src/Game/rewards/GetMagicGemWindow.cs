/*
 * Presents one magic gem, taking the icon and name from a RewardParam built around it and the
 * level and effect lines from the gem itself. Setup fills the labels first and opens the window
 * last. The OK button only raises onPressOK, so the owner has to subscribe in order to close.
 */
using System.Globalization;

namespace Game;

/// <summary>One received magic gem: its icon, name, level, grade and effects.</summary>
public class GetMagicGemWindow : UIWindow
{
    public ItemIcon? m_MagicGemIcon;
    public Label? m_MagicGemName;
    public Label? m_MagicGemEffects;
    public ButtonEx? m_OkButton;

    private OnPressOK? m_OnPressOK;

    public MagicGemData? magicGemData { get; private set; }

    public OnPressOK onPressOK => ListedEvent(ref m_OnPressOK);

    public void Setup(IBehaviour _parent, MagicGemData _gem)
    {
        ArgumentNullException.ThrowIfNull(_gem);
        Attach(_parent);
        magicGemData = _gem;
        // Wrapping the gem as a reward lets the icon and the name come from one parameter object.
        var param = new RewardParam(new RewardData(RewardType.MagicGem, _gem.magicGemId, 1, _gem.id, _gem.rare, _gem.grade));
        m_MagicGemIcon?.Setup(param);
        m_MagicGemName.SetText(string.Format(CultureInfo.InvariantCulture, "{0} Lv.{1}", param.name, _gem.level));
        m_MagicGemEffects.SetText(string.Join("\n", Effects(_gem)));
        Open();
    }

    public void OnPressOK() => m_OnPressOK?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(OnPressOK);
    }

    /// <summary>
    /// Main effects come first, then sub effects, one line each. A null sub effect is skipped, so
    /// there can be fewer lines than the two counts add up to.
    /// </summary>
    private static IEnumerable<string> Effects(MagicGemData gem)
    {
        for (var i = 0; i < gem.GetMainEffectNum(); i++)
        {
            var e = gem.GetMainEffect(i);
            yield return string.Format(CultureInfo.InvariantCulture, "{0} +{1}", e.type, e.value);
        }
        for (var i = 0; i < gem.GetSubEffectNum(); i++)
        {
            if (gem.GetSubEffect(i) is { } e)
                yield return string.Format(CultureInfo.InvariantCulture, "{0} +{1}", e.type, e.value);
        }
    }
}
