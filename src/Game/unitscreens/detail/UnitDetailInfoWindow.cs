using System.Globalization;
using Engine;

namespace Game;

/// <summary>The Info tab's window: the unit's stats and level against its cap, awakening marks and gauge, the level-up and awakening buttons.</summary>
public class UnitDetailInfoWindow : UIWindow
{
    private const float CountUpRate = 0.33f;

    public Label? m_NameText;
    public Label? m_LevelText;
    public Label? m_PowerText;
    public Label? m_HpText;
    public Label? m_AtkText;
    public Label? m_DefText;
    public Label? m_GemBonusText;
    public Label? m_LevelUpPoint;
    public ButtonEx? m_LevelUpButton;
    public SceneObject? m_MaxLevel;
    public Label? m_RebirthUpPoint;
    public ButtonEx? m_RebirthButton;
    public SceneObject? m_MaxRebirth;
    public SceneObject?[] m_AwakeToggles = [];
    public GaugeView? m_AwakeGaugeView;
    public ButtonEx? m_SkillButton;
    public ButtonEx? m_PassiveButton;
    public ButtonEx? m_UltimateButton;
    public SceneObject? m_LevelUpEffect;

    private readonly OnPressUnitLevelUp m_OnPressUnitLevelUp = new();
    private readonly OnPressUnitRebirth m_OnPressUnitRebirth = new();
    private (int Level, int Power, int Hp, int Atk, int Def) _shown;
    private (int Level, int Power, int Hp, int Atk, int Def) _target;
    private int _cap;

    public UnitDetailDispData? dispData { get; set; }

    /// <summary>Raised with the pressed detail button and which description it asks for; the release raises <see cref="onReleaseDetail"/>.</summary>
    public Signal<(SceneObject Button, int Kind)> onPressDetail { get; } = new();

    public Signal<int> onReleaseDetail { get; } = new();

    public OnPressUnitLevelUp onPressUnitLevelUp => m_OnPressUnitLevelUp;

    public OnPressUnitRebirth onPressUnitRebirth => m_OnPressUnitRebirth;

    /// <summary>Level-up feedback plays until this many frames have passed.</summary>
    public int levelUpEffectFrames { get; private set; }

    public void OnClickUnitLevelUp()
    {
        if (dispData != null)
            m_OnPressUnitLevelUp.Invoke(dispData.unitData);
    }

    public void OnClickUnitRebirth()
    {
        if (dispData != null)
            m_OnPressUnitRebirth.Invoke(dispData.unitData);
    }

    /// <summary>Shows the copy; with <paramref name="anime"/> the numbers count toward their new values.</summary>
    public void SetupUnitData(UnitDetailDispData _dispData, LevelUpCommand levelUp, AwakeCommand awake, bool anime)
    {
        dispData = _dispData;
        var unit = _dispData.unitData;
        _cap = unit.GetCurrentMaxLv();
        _target = (unit.level, unit.CalcTotalPower(), unit.CalcHp(), unit.CalcAtk(), unit.CalcDef());
        if (!anime)
            _shown = _target;
        if (m_NameText != null)
            m_NameText.Text = unit.characterName;
        var gems = new UnitParam(unit.magicGemEffect);
        if (m_GemBonusText != null)
            m_GemBonusText.Text = string.Format(CultureInfo.InvariantCulture, "魔石 HP+{0} ATK+{1} DEF+{2}", gems.hp, gems.atk, gems.def);
        var atCap = unit.level >= _cap;
        m_LevelUpButton?.Owner.SetActive(!atCap);
        m_MaxLevel?.SetActive(atCap);
        if (!atCap)
        {
            if (m_LevelUpPoint != null)
                m_LevelUpPoint.Text = X(levelUp.GetNextExp());
            m_LevelUpButton?.SetEnable(levelUp.Validate());
        }
        var maxAwake = Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
        var awakeFull = unit.awakeNum >= maxAwake;
        m_RebirthUpPoint?.Owner.SetActive(!awakeFull);
        m_MaxRebirth?.SetActive(awakeFull);
        if (!awakeFull && m_RebirthUpPoint != null)
            m_RebirthUpPoint.Text = X(awake.GetNextRebirth());
        m_RebirthButton?.SetEnable(awake.Validate());
        m_AwakeGaugeView?.SetGauge(awakeFull ? 1f : awake.GetNextRebirthRate(), 1f);
        for (var i = 0; i < m_AwakeToggles.Length; i++)
            m_AwakeToggles[i]?.SetActive(i < unit.awakeNum);
        Draw();
    }

    /// <summary>The awakening feedback at the effect's opening: the gauge runs full over half a second.</summary>
    public void UnitAwake()
    {
        var atCap = dispData != null && dispData.unitData.awakeNum >= Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
        // One full gauge: past full into a fresh fill, unless the unit is now at the cap.
        m_AwakeGaugeView?.GaugeAnimation(1f, !atCap, false, 0.5f);
    }

    /// <summary>The level-up feedback: a short flash of the effect object.</summary>
    public void UnitLevelUp()
    {
        levelUpEffectFrames = 20;
        m_LevelUpEffect?.SetActive(true);
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (levelUpEffectFrames > 0 && --levelUpEffectFrames == 0)
            m_LevelUpEffect?.SetActive(false);
        if (_shown == _target)
            return;
        _shown = (
            UIMisc.ChaseValue(_shown.Level, _target.Level, CountUpRate),
            UIMisc.ChaseValue(_shown.Power, _target.Power, CountUpRate),
            UIMisc.ChaseValue(_shown.Hp, _target.Hp, CountUpRate),
            UIMisc.ChaseValue(_shown.Atk, _target.Atk, CountUpRate),
            UIMisc.ChaseValue(_shown.Def, _target.Def, CountUpRate));
        Draw();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_LevelUpButton?.OnPress.Bind(OnClickUnitLevelUp);
        // A held press repeats: every repeat is one more level-up.
        m_LevelUpButton?.OnLongPress.Bind(OnClickUnitLevelUp);
        m_RebirthButton?.OnPress.Bind(OnClickUnitRebirth);
        BindDetail(m_SkillButton, 0);
        BindDetail(m_PassiveButton, 1);
        BindDetail(m_UltimateButton, 2);
        m_LevelUpEffect?.SetActive(false);
    }

    private void BindDetail(ButtonEx? button, int kind)
    {
        if (button == null)
            return;
        button.ToastEvent = true;
        button.OnLongPress.Bind(() => onPressDetail.Invoke((button.Owner, kind)));
        button.OnToastEnd.Bind(() => onReleaseDetail.Invoke(kind));
    }

    private void Draw()
    {
        Set(m_LevelText, string.Format(CultureInfo.InvariantCulture, "Lv.{0}/{1}", _shown.Level, _cap));
        Set(m_PowerText, Num("戦力", _shown.Power));
        Set(m_HpText, Num("HP", _shown.Hp));
        Set(m_AtkText, Num("ATK", _shown.Atk));
        Set(m_DefText, Num("DEF", _shown.Def));
    }

    private static string X(int value) => string.Format(CultureInfo.InvariantCulture, "x{0}", value);

    private static string Num(string label, int value) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", label, value);

    private static void Set(Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
