using System.Globalization;

namespace Game;

/// <summary>
/// The stat texts of a unit view: level against its cap, power, HP, ATK, DEF, speed, critical rate and damage,
/// passive name, stars and awakening marks, either as values (optionally counted up) or as signed bonuses.
/// Every part is optional.
/// </summary>
public class UnitParamViewData : Component
{
    public Image? m_UnitIconImage;
    public Label? m_Level;
    public Label? m_Power;
    public Label? m_Hp;
    public Label? m_Atk;
    public Label? m_Def;
    public Label? m_Spd;
    public Label? m_Ctr;
    public Label? m_Ctd;
    public Label? m_PassiveName;
    public AwakeCounterView? m_AwakeCounterView;
    public UnitRareStarUIItem? m_Rare;
    public SkeletonAnimation? m_SkeletonView;

    private ManagedMaterial? m_UnitIcon;
    private ManagedSkeleton? m_SkeletonAnimation;

    /// <summary>The unit icon handle on <see cref="m_UnitIconImage"/>; the caller loads it.</summary>
    public ManagedMaterial? unitIcon => m_UnitIcon ??= m_UnitIconImage == null ? null : new ManagedMaterial { image = m_UnitIconImage };

    /// <summary>The skeleton handle, made on first read, drawing on <see cref="m_SkeletonView"/>.</summary>
    public ManagedSkeleton skeletonAnimation => m_SkeletonAnimation ??= new ManagedSkeleton { skeletonAnimation = m_SkeletonView };

    public Label? level => m_Level;

    public Label? power => m_Power;

    public Label? hp => m_Hp;

    public Label? atk => m_Atk;

    public Label? def => m_Def;

    public Label? spd => m_Spd;

    public Label? ctr => m_Ctr;

    public Label? ctd => m_Ctd;

    public Label? passiveName => m_PassiveName;

    public AwakeCounterView? awakeCounterView => m_AwakeCounterView;

    public UnitRareStarUIItem? rare => m_Rare;

    /// <summary>Fills the texts: values (those that changed counted up by <paramref name="anim"/>) or, with <paramref name="add"/>, signed bonuses of which only the non-zero show.</summary>
    public void Setup(UnitParam param, bool add, UnitParamViewDataAnim? anim)
    {
        ArgumentNullException.ThrowIfNull(param);
        if (add)
        {
            SetupBonus(param);
            return;
        }
        m_Level.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", param.level, param.maxLevel));
        Value(m_Power, UnitParamViewDataAnim.ParamType.Power, param.power, anim);
        Value(m_Hp, UnitParamViewDataAnim.ParamType.Hp, param.hp, anim);
        Value(m_Atk, UnitParamViewDataAnim.ParamType.Atk, param.atk, anim);
        Value(m_Def, UnitParamViewDataAnim.ParamType.Def, param.def, anim);
        Value(m_Spd, UnitParamViewDataAnim.ParamType.Spd, param.spd, anim);
        Value(m_Ctr, UnitParamViewDataAnim.ParamType.Ctr, param.ctr, anim);
        Value(m_Ctd, UnitParamViewDataAnim.ParamType.Ctd, param.ctd, anim);
        m_PassiveName.SetText(param.passiveName);
        m_Rare?.Setup(param.rare, param.maxRare);
        m_AwakeCounterView?.Setup(param.awakeNum);
    }

    /// <summary>Shows or hides the icon image and the nine texts.</summary>
    public void SetActive(bool active)
    {
        if (m_UnitIcon?.image is { } image)
            image.Owner.SetActive(active);
        foreach (var text in Texts())
            text?.Owner.SetActive(active);
    }

    private void SetupBonus(UnitParam param)
    {
        SetActive(false);
        if (m_Level != null)
        {
            m_Level.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", param.level, param.maxLevel);
            m_Level.Owner.SetActive(param.level != 0);
        }
        Signed(m_Power, param.power);
        Signed(m_Hp, param.hp);
        Signed(m_Atk, param.atk);
        Signed(m_Def, param.def);
        Signed(m_Spd, param.spd);
        Signed(m_Ctr, param.ctr);
        Signed(m_Ctd, param.ctd);
        if (m_PassiveName != null)
        {
            m_PassiveName.Text = param.passiveName;
            m_PassiveName.Owner.SetActive(param.passiveName.Length > 0);
        }
        m_Rare?.Setup(param.rare, param.maxRare);
    }

    private Label?[] Texts() => [m_Level, m_Power, m_Hp, m_Atk, m_Def, m_Spd, m_Ctr, m_Ctd, m_PassiveName];

    private static void Value(Label? text, UnitParamViewDataAnim.ParamType type, int value, UnitParamViewDataAnim? anim)
    {
        if (text == null)
            return;
        if (anim != null && anim.IsUnitParamDiff(type, value))
            anim.CountUp(type, value, text.Owner, text);
        else
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void Signed(Label? text, int value)
    {
        if (text == null)
            return;
        text.SetDifferenceValue(value);
        text.Owner.SetActive(value != 0);
    }
}
