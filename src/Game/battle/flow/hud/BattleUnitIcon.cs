using System.Numerics;

namespace Game;

/// <summary>
/// One unit's icon on the HUD with its special-move gauge and the line at the gauge's level: normal while the
/// gauge fills, ready once the points are full, fallen (dimmed, shaken once) when the unit is gone. Pressing its
/// button while the move is ready starts the aiming.
/// </summary>
public class BattleUnitIcon : UIBehaviour
{
    private const float k_ChaseRate = 0.33f;
    private static readonly Color Fallen = new(0.35f, 0.35f, 0.38f);

    public Image? m_UnitIconImage;
    public Image? m_UnitTypeImage;
    public Image? m_PosFrameImageView;
    public Image? m_SpGauge;
    public UiRect? m_SpLine;

    /// <summary>Shown while the special move is ready.</summary>
    public SceneObject? m_ReadyObject;

    /// <summary>The icon's button; it acts as the finger comes down, so the finger can go on to aim the move.</summary>
    public ButtonEx? m_Button;

    private readonly BattleUnitIconPressEvent m_OnPressUnitIcon = new();
    private ManagedMaterial? m_UnitIcon;
    private ManagedAtlasSprite? m_UnitType;
    private ManagedAtlasSprite? m_PosFrameImage;
    private Tween? _shake;

    public enum IconState
    {
        Normal = 0,
        Ready = 1,
        Fallen = 2,
    }

    public BattleUnitIconData? data { get; private set; }

    public float dispSp { get; private set; }

    /// <summary>The icon's place in the row (the tutorial looks icons up by it).</summary>
    public int index { get; private set; }

    public BattleUnitIconPressEvent onPressUnitIcon => m_OnPressUnitIcon;

    public IconState iconState => uiState is { } s ? (IconState)s.GetState() : IconState.Normal;

    public void Setup(IBehaviour _parent, WeakReference<Character>? _target, int _index)
    {
        Attach(_parent);
        data = new BattleUnitIconData(_target);
        dispSp = 0f;
        index = _index;
        if (m_UnitIconImage != null)
        {
            m_UnitIcon ??= new ManagedMaterial { image = m_UnitIconImage };
            m_UnitIcon.LoadAsync(this, UIAssetPath.UnitIconMaterial(data.resourceId), false);
        }
        var typeName = UnitTypeExtention.GetName(data.unitType);
        if (m_UnitTypeImage != null)
        {
            m_UnitType ??= new ManagedAtlasSprite { image = m_UnitTypeImage };
            m_UnitType.LoadAsync(this, UIAssetPath.UnitTypeAtlasPath, typeName, true);
        }
        if (m_PosFrameImageView != null)
        {
            m_PosFrameImage ??= new ManagedAtlasSprite { image = m_PosFrameImageView };
            m_PosFrameImage.LoadAsync(this, UIAssetPath.UnitIconFrameAtlasPath, typeName, true);
        }
        if (m_SpLine != null)
        {
            MoveSpLine();
            m_SpLine.Owner.SetActive(false);
        }
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressUnitIcon);
    }

    public override StateResult OpenWait() => IsLoadingDoneAll() ? StateResult.Next : StateResult.Keep;

    public override void OnUIUpdate(SubState subState)
    {
        switch ((IconState)subState.GetState())
        {
            case IconState.Normal:
                if (subState.IsOnEnter())
                    SetLook(ready: false);
                if (data?.IsDead() != false)
                    subState.SetState((int)IconState.Fallen, true);
                else if (UpdateSpGauge())
                    subState.SetState((int)IconState.Ready, true);
                break;
            case IconState.Ready:
                if (subState.IsOnEnter())
                    SetLook(ready: true);
                if (data?.IsDead() != false)
                    subState.SetState((int)IconState.Fallen, true);
                else if (!UpdateSpGauge())
                    subState.SetState((int)IconState.Normal, true);
                break;
            case IconState.Fallen:
                if (subState.IsOnEnter())
                    ShowFallen();
                // The button's look (the tutorial switches every control on and off) must not undo the dimming.
                Dim();
                break;
        }
    }

    /// <summary>Chases the shown points toward the unit's; true once the unit's points (not the shown ones) are full.</summary>
    public bool UpdateSpGauge()
    {
        if (data == null)
            return false;
        data.UpdateSp();
        if (m_SpGauge == null)
            return false;
        m_SpLine?.Owner.SetActive(true);
        dispSp = UIMisc.ChaseValue(dispSp, data.sp, k_ChaseRate);
        m_SpGauge.FillAmount = data.maxSp > 0f ? dispSp / data.maxSp : 0f;
        MoveSpLine();
        if (data.sp < data.maxSp)
            return false;
        m_SpLine?.Owner.SetActive(false);
        return true;
    }

    /// <summary>The line sits at the height of the gauge's fill.</summary>
    public void MoveSpLine()
    {
        if (m_SpLine == null)
            return;
        var at = new Vector2(m_SpLine.AnchorMax.X, m_SpGauge?.FillAmount ?? 0f);
        m_SpLine.AnchorMin = at;
        m_SpLine.AnchorMax = at;
        m_SpLine.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Tells the HUD when the unit lives and its special move may start.</summary>
    public void OnPressUnitIcon()
    {
        if (data?.GetTarget() is { } chara && chara.CheckEnableUltimate(false))
            m_OnPressUnitIcon.Invoke(new BattleUnitIconPress(this, chara.param));
    }

    public override void BehaviourOnDestroy()
    {
        m_OnPressUnitIcon.RemoveAll();
        _shake?.Kill();
        _shake = null;
        base.BehaviourOnDestroy();
    }

    private void SetLook(bool ready) => m_ReadyObject?.SetActive(ready);

    // Runs every frame of a fallen icon: no array of the images is made.
    private void Dim()
    {
        Dim(m_UnitIconImage);
        Dim(m_UnitTypeImage);
        Dim(m_PosFrameImageView);
        Dim(m_SpGauge);
    }

    private static void Dim(Image? image)
    {
        if (image != null)
            image.Color = Fallen;
    }

    private void ShowFallen()
    {
        m_ReadyObject?.SetActive(false);
        m_SpLine?.Owner.SetActive(false);
        Dim();
        var rect = rectTransform;
        _shake = World.Tweens().Game.Shake(() => new Vector3(rect.AnchoredPosition, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), 1f, 1f, 10, 90f, fadeOut: true, snapping: false);
        _shake.Play();
    }
}
