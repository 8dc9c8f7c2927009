using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// Counts changed stat texts up to their new values with a brief enlargement and tint. The shown values carry
/// over between set-ups; an interrupted count-up goes on from where it stood.
/// </summary>
public class UnitParamViewDataAnim : Component
{
    /// <summary>The values counted, as indices of the lists.</summary>
    public enum ParamType
    {
        Power = 0,
        Hp = 1,
        Atk = 2,
        Def = 3,
        Spd = 4,
        Ctr = 5,
        Ctd = 6,
        Max = 7,
    }

    public float m_AnimeTime = 0.5f;
    public float m_AnimeScale = 1.2f;
    public Color m_AnimeColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    public UnitParamViewDataAnim()
    {
        const int count = (int)ParamType.Max;
        unitParamList = [.. Enumerable.Repeat(0, count)];
        tweenerList = [.. Enumerable.Repeat<Tween?>(null, count)];
        tempScaleList = [.. Enumerable.Repeat(Vector3.Zero, count)];
        tempColorList = [.. Enumerable.Repeat(Color.White, count)];
    }

    public float animeTime => m_AnimeTime;

    public float animeScale => m_AnimeScale;

    public Color animeColor => m_AnimeColor;

    /// <summary>The value each text shows, by <see cref="ParamType"/>.</summary>
    public List<int> unitParamList { get; set; }

    /// <summary>The running count-up of each value, or none.</summary>
    public List<Tween?> tweenerList { get; set; }

    /// <summary>Each text's scale before its count-up began.</summary>
    public List<Vector3> tempScaleList { get; set; }

    /// <summary>Each text's colour before its count-up began.</summary>
    public List<Color> tempColorList { get; set; }

    /// <summary>Stores the unit's values as shown, without animation.</summary>
    public void SetUnitParam(UnitParam param)
    {
        ArgumentNullException.ThrowIfNull(param);
        unitParamList[(int)ParamType.Power] = param.power;
        unitParamList[(int)ParamType.Hp] = param.hp;
        unitParamList[(int)ParamType.Atk] = param.atk;
        unitParamList[(int)ParamType.Def] = param.def;
        unitParamList[(int)ParamType.Spd] = param.spd;
        unitParamList[(int)ParamType.Ctr] = param.ctr;
        unitParamList[(int)ParamType.Ctd] = param.ctd;
    }

    public bool IsUnitParamDiff(ParamType type, int value) => unitParamList[(int)type] != value;

    /// <summary>Counts one text from the value it shows to <paramref name="target"/>; a count-up already running is replaced, keeping the look saved before it.</summary>
    public void CountUp(ParamType type, int target, SceneObject textTrans, Label text)
    {
        ArgumentNullException.ThrowIfNull(textTrans);
        ArgumentNullException.ThrowIfNull(text);
        var i = (int)type;
        var wasRunning = false;
        if (tweenerList[i] is { } running)
        {
            running.Kill(false);
            tweenerList[i] = null;
            textTrans.World.Tweens().Game.KillTweensOf(textTrans);
            wasRunning = true;
        }
        if (m_AnimeTime <= 0f)
        {
            unitParamList[i] = target;
            text.Text = target.ToString(CultureInfo.InvariantCulture);
            if (wasRunning)
            {
                textTrans.LocalScale = tempScaleList[i];
                text.Color = tempColorList[i];
            }
            return;
        }
        if (!wasRunning)
        {
            tempScaleList[i] = textTrans.LocalScale;
            tempColorList[i] = text.Color;
        }
        textTrans.LocalScale = tempScaleList[i] * m_AnimeScale;
        text.Color = m_AnimeColor;
        var count = textTrans.World.Tweens().Game.Animate(() => unitParamList[i], v =>
        {
            unitParamList[i] = v;
            text.Text = v.ToString(CultureInfo.InvariantCulture);
        }, target, m_AnimeTime);
        count.Ease = Ease.OutQuart;
        count.Target = this;
        count.OnComplete = () =>
        {
            text.Color = tempColorList[i];
            tweenerList[i] = null;
        };
        tweenerList[i] = count;
        count.Play();
        var scale = textTrans.ScaleTo(tempScaleList[i], m_AnimeTime);
        scale.Ease = Ease.OutQuart;
        scale.Play();
    }
}
