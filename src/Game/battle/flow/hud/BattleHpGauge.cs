using System.Numerics;

namespace Game;

/// <summary>
/// The floating HP gauge over a fighter whose HP or shield changed: it chases the new values from the old ones,
/// the shield first, and hides itself one second after it has caught up.
/// </summary>
public sealed class BattleHpGauge : Behaviour
{
    public const float dispTime = 1f;
    public static readonly Vector3 offsetPos = new(0f, 1.2f, 0f);
    private const float k_ChaseRate = 0.33f;

    /// <summary>The fill of the HP bar; its horizontal scale is the HP ratio.</summary>
    public SceneObject? m_Slider;

    /// <summary>The fill of the shield bar.</summary>
    public SceneObject? m_ShieldSlider;

    /// <summary>Shown while the fighter has a shield.</summary>
    public SceneObject? m_ShieldGauge;

    public int dispHp { get; private set; }

    public int dispShiledHp { get; private set; }

    public float time { get; private set; }

    /// <summary>The fighter shown; none while the gauge is free.</summary>
    public WeakReference<Character>? target { get; private set; }

    /// <summary>The HP bar's value, 0 to 1.</summary>
    public float hpValue { get; private set; }

    /// <summary>The shield bar's value, 0 to 1.</summary>
    public float shieldValue { get; private set; }

    public void Setup(IBehaviour _parent, WeakReference<Character>? _target, int _prevHp, int _prevShieldHp)
    {
        target = _target;
        if (_target.GetTarget() is not { } chara || chara.IsDead())
            return;
        if (parent != null)
            Detach();
        Attach(_parent);
        dispHp = _prevHp;
        dispShiledHp = _prevShieldHp;
        time = 0f;
        Owner.SetActive(true);
        UpdateDisp();
    }

    /// <summary>Bars from the shown values, the shield mark, and the place over the fighter.</summary>
    public void UpdateDisp()
    {
        if (target.GetTarget() is not { } chara)
            return;
        if (chara.param.maxHp != 0)
            SetHp((float)dispHp / chara.param.maxHp);
        var shield = chara.buffController;
        if (shield.maxHp != 0)
            SetShield((float)dispShiledHp / shield.maxHp);
        m_ShieldGauge?.SetActive(shield.HasBuff(BuffEffectType.Shield));
        Owner.Position = chara.position + offsetPos;
    }

    public override void OnUpdateState()
    {
        if (target == null)
        {
            Detach();
            return;
        }
        var chara = target.GetTarget();
        if (chara == null || chara.IsDead())
        {
            dispHp = 0;
            SetHp(0f);
        }
        else
        {
            var shieldHp = chara.buffController.hp;
            dispShiledHp = UIMisc.ChaseValue(dispShiledHp, shieldHp, k_ChaseRate);
            if (dispShiledHp == shieldHp)
                dispHp = UIMisc.ChaseValue(dispHp, chara.param.hp, k_ChaseRate);
            UpdateDisp();
            if (dispShiledHp != shieldHp || dispHp != chara.param.hp)
            {
                time = 0f;
                return;
            }
        }
        time += deltaTime;
        if (time > dispTime)
            EndDisp();
    }

    /// <summary>Hidden and free again.</summary>
    public void EndDisp()
    {
        Owner.SetActive(false);
        Detach();
        time = 0f;
        target = null;
    }

    private void SetHp(float _value)
    {
        hpValue = Math.Clamp(_value, 0f, 1f);
        if (m_Slider != null)
            m_Slider.LocalScale = m_Slider.LocalScale with { X = hpValue };
    }

    private void SetShield(float _value)
    {
        shieldValue = Math.Clamp(_value, 0f, 1f);
        if (m_ShieldSlider != null)
            m_ShieldSlider.LocalScale = m_ShieldSlider.LocalScale with { X = shieldValue };
    }
}
