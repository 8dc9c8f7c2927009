/*
 * Drives the stat views on bare labels in a UiKitScene, without a window around them. Each test
 * fills a view, calls Setup and reads back the labels' text, colour, scale and active state. The
 * count-up tests also pass a UnitParamViewDataAnim, which carries the values reached and the
 * running tweens from one Setup to the next, so they keep one instance and step the scene's host
 * to let time pass. The pawn test compares two PawnParam values through SetupDifference.
 */
using System.Numerics;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.UnitScreens;

/// <summary>The stat views of the unit screens: values, signed bonuses, count-ups and pawn differences.</summary>
public sealed class UnitParamViewDataTests
{
    /// <summary>
    /// Starting colour of the labels, distinct from the animation's green, so a test can tell that
    /// a label got its own colour back.
    /// </summary>
    private static readonly Color Ink = new(0.2f, 0.3f, 0.4f);

    private readonly UiKitScene _scene = new();

    private Label NewLabel(string name)
    {
        var label = _scene.World.CreateObject(name, _scene.CanvasObject).AddComponent<Label>();
        label.Color = Ink;
        return label;
    }

    private UnitParamViewData NewView() => Fill(_scene.World.CreateObject("view").AddComponent<UnitParamViewData>());

    /// <summary>
    /// The mark row m_AwakeCounterView stays unset here; the test that needs it assigns its own.
    /// </summary>
    private UnitParamViewData Fill(UnitParamViewData v)
    {
        v.m_Level = NewLabel("level");
        v.m_Power = NewLabel("power");
        v.m_Hp = NewLabel("hp");
        v.m_Atk = NewLabel("atk");
        v.m_Def = NewLabel("def");
        v.m_Spd = NewLabel("spd");
        v.m_Ctr = NewLabel("ctr");
        v.m_Ctd = NewLabel("ctd");
        v.m_PassiveName = NewLabel("passive");
        return v;
    }

    /// <summary>
    /// The scale 1.5 and green are what a label wears while it counts. A time of 0 makes Setup
    /// write the new value at once.
    /// </summary>
    private UnitParamViewDataAnim NewAnim(float time)
    {
        var anim = _scene.World.CreateObject("anim").AddComponent<UnitParamViewDataAnim>();
        anim.m_AnimeTime = time;
        anim.m_AnimeScale = 1.5f;
        anim.m_AnimeColor = Color.Green;
        return anim;
    }

    [Fact]
    public void BonusesShowOnlyTheirNonZeroValuesSignedAndALossInRed()
    {
        var view = NewView();
        view.Setup(new UnitParam { hp = 120, atk = 0, def = -15, ctr = 3 }, true, null);

        // The order is that of Shown. Only hp, def and ctr are non-zero, so only the third, fifth
        // and seventh places are true.
        Assert.Equal([false, false, true, false, true, false, true, false, false], Shown(view));
        // The signs are the full-width plus and the long mark ー, not ASCII + and -. A loss shows
        // its size after the mark, so -15 reads ー15.
        Assert.Equal(("＋120", "ー15", "＋3"), (view.m_Hp!.Text, view.m_Def!.Text, view.m_Ctr!.Text));
        Assert.Equal(RichTextExtension.TextColor.Decrease, view.m_Def.Color);
        Assert.Equal(RichTextExtension.TextColor.Increase, view.m_Hp.Color);
    }

    [Fact]
    public void ValuesWithoutAnimationAreWrittenAtOnceAndAReusedMarkRowDropsOldMarks()
    {
        var view = NewView();
        var marks = _scene.World.CreateObject("marks").AddComponent<AwakeCounterView>();
        marks.m_AwakeIconToggles = [.. Enumerable.Range(0, 4).Select(i => _scene.World.CreateObject("m" + i, marks.Owner).AddComponent<Toggle>())];
        view.m_AwakeCounterView = marks;

        view.Setup(new UnitParam { level = 12, maxLevel = 40, power = 900, hp = 300, passiveName = "鉄壁", awakeNum = 3 }, false, null);
        Assert.Equal(("12/40", "900", "300", "鉄壁"), (view.m_Level!.Text, view.m_Power!.Text, view.m_Hp!.Text, view.m_PassiveName!.Text));
        Assert.Equal([true, true, true, false], marks.m_AwakeIconToggles.Select(t => t!.IsOn));

        // The first Setup lit three marks. The second must also switch the second and third off,
        // not just the first on.
        view.Setup(new UnitParam { level = 1, maxLevel = 40, awakeNum = 1 }, false, null);
        Assert.Equal([true, false, false, false], marks.m_AwakeIconToggles.Select(t => t!.IsOn));
    }

    [Fact]
    public void AnInterruptedCountUpGoesOnFromWhereItStoodAndEndsAtTheLookBeforeTheFirst()
    {
        var view = NewView();
        var anim = NewAnim(0.5f);
        var hp = view.m_Hp!;
        // Seeds the animation with 100 as the value already shown, so the Setup below finds no
        // change and writes the text without counting.
        anim.SetUnitParam(new UnitParam { hp = 100 });
        view.Setup(new UnitParam { hp = 100 }, false, anim);
        Assert.Equal("100", hp.Text);

        view.Setup(new UnitParam { hp = 200 }, false, anim);
        // Checked before any step: Setup itself enlarges and tints the label.
        Assert.Equal((new Vector3(1.5f), Color.Green), (hp.Owner.LocalScale, hp.Color));
        _scene.Host.Step(10);
        // The list holds the value the count-up has reached, not its target. InRange includes its
        // bounds, so 101 to 199 means truly part-way.
        var reached = anim.unitParamList[(int)UnitParamViewDataAnim.ParamType.Hp];
        Assert.InRange(reached, 101, 199);

        // A second level-up while HP still counts: it starts from the value reached, enlarged and tinted again.
        view.Setup(new UnitParam { hp = 300 }, false, anim);
        Assert.Equal(new Vector3(1.5f), hp.Owner.LocalScale);
        _scene.Host.Step();
        // The lower bound catches a second count-up that falls back to 100 instead of going on
        // from the value reached.
        Assert.InRange(anim.unitParamList[(int)UnitParamViewDataAnim.ParamType.Hp], reached, 299);
        _scene.Host.Step(40);

        // The second count-up began on an enlarged green label. Had it taken that as the look to
        // restore, the label would end at 1.5 and green.
        Assert.Equal(("300", Vector3.One, Ink), (hp.Text, hp.Owner.LocalScale, hp.Color));
        Assert.Null(anim.tweenerList[(int)UnitParamViewDataAnim.ParamType.Hp]);
        // Unchanged values are written without a count-up.
        Assert.Equal("0", view.m_Atk!.Text);
    }

    [Fact]
    public void WithNoAnimationTimeANewValueIsWrittenAtOnceAndARunningCountUpGivesBackItsLook()
    {
        var view = NewView();
        var anim = NewAnim(0.5f);
        var atk = view.m_Atk!;
        view.Setup(new UnitParam { atk = 50 }, false, anim);
        _scene.Host.Step(3);
        // Three steps leave the count-up to 50 still running, so the next Setup has to end it as
        // well as write 80.
        anim.m_AnimeTime = 0f;

        view.Setup(new UnitParam { atk = 80 }, false, anim);

        Assert.Equal(("80", Vector3.One, Ink), (atk.Text, atk.Owner.LocalScale, atk.Color));
        // Long enough for the first count-up to have finished; if it were still alive it would
        // write over the 80.
        _scene.Host.Step(40);
        Assert.Equal("80", atk.Text);
    }

    [Fact]
    public void PawnDifferencesHideAnEqualCountAndHpButAlwaysShowAtkAndDef()
    {
        var pawn = _scene.World.CreateObject("pawn").AddComponent<PawnParamViewData>();
        pawn.m_PawnName = NewLabel("name");
        pawn.m_PawnNum = NewLabel("num");
        pawn.m_Hp = NewLabel("hp");
        pawn.m_Atk = NewLabel("atk");
        pawn.m_Def = NewLabel("def");
        var before = new PawnParam { name = "槍兵", num = 3, maxNum = 5, hp = 40, atk = 12, def = 9 };

        pawn.Setup(before);
        Assert.Equal(("槍兵", "3/5", "40", "12"), (pawn.m_PawnName.Text, pawn.m_PawnNum.Text, pawn.m_Hp.Text, pawn.m_Atk.Text));

        // Count and HP are equal, so their labels go away, while an equal ATK still reads ＋0. DEF
        // gives 4 - 9 = -5.
        pawn.SetupDifference(before, new PawnParam { num = 3, maxNum = 5, hp = 40, atk = 12, def = 4 });
        Assert.Equal((false, false, true, true, false), (pawn.m_PawnNum.Owner.ActiveSelf, pawn.m_Hp.Owner.ActiveSelf, pawn.m_Atk.Owner.ActiveSelf, pawn.m_Def.Owner.ActiveSelf, pawn.m_PawnName.Owner.ActiveSelf));
        Assert.Equal(("＋0", "ー5"), (pawn.m_Atk.Text, pawn.m_Def.Text));

        // Here num stays 3 and only maxNum grows from 5 to 7, so the count label shows the change
        // of the maximum, ＋2. HP gives 55 - 40 = 15.
        pawn.SetupDifference(before, new PawnParam { num = 3, maxNum = 7, hp = 55, atk = 12, def = 9 });
        Assert.Equal((true, "＋2", true, "＋15"), (pawn.m_PawnNum.Owner.ActiveSelf, pawn.m_PawnNum.Text, pawn.m_Hp.Owner.ActiveSelf, pawn.m_Hp.Text));
    }

    private static bool[] Shown(UnitParamViewData v) =>
        [.. new[] { v.m_Level, v.m_Power, v.m_Hp, v.m_Atk, v.m_Def, v.m_Spd, v.m_Ctr, v.m_Ctd, v.m_PassiveName }.Select(t => t!.Owner.ActiveSelf)];
}
