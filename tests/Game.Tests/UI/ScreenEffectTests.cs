/*
 * Plays screen effects in a running game fixture and checks their life from creation to kill,
 * stepping frames because templates, animations and closings take time. An effect is made by the
 * manager, which remembers the latest one as current, opens unless it is started idle, and closes
 * on request, by AutoClose or with its parent. Some tests watch the effect's own state, others
 * what is drawn or whether a tap reaches the dialog beneath. A scene change makes its own fade,
 * which the first test follows frame by frame.
 */
using Engine;
using Effect = Game.ScreenEffect<Game.ScreenEffectAnimController>;

namespace Game.Tests.UI;

/// <summary>Screen effects: opening, covering and closing around a scene change, and the rules of their life.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ScreenEffectTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private ScreenEffectManager Effects => _ui.Effects;

    /// <summary>
    /// The strongest alpha drawn in the effects' sorting layer during the last frame, or 0 when
    /// nothing is drawn there. It measures what the player would see, not what the effect says of
    /// itself.
    /// </summary>
    private float CoverAlpha()
    {
        var layer = _ui.World.SortingLayers.IndexOf(ScreenEffectManager.SortingLayerName);
        var covers = _ui.Host.DrawList.Commands.Where(c => c.SortingLayer == layer).ToList();
        return covers.Count == 0 ? 0f : covers.Max(c => c.Color.A);
    }

    [Fact]
    public void AFadeCoversTheSceneChangeFromBeforeTheSwitchUntilTheNewSceneIsReady()
    {
        _ui.Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        // The sequencer's fader is read only after a frame has handled the request.
        _ui.Host.Step();
        var fade = _ui.Sequencer.fader!;
        // The first frame at which each event is seen. They stay null if it never comes, and the
        // loop gives up after 200 frames.
        int? opened = null, switched = null, closed = null;
        var fullCover = false;
        for (var frame = 1; frame < 200 && closed == null; frame++)
        {
            _ui.Host.Step();
            if (opened == null && fade.IsOpened())
                opened = frame;
            if (switched == null && _ui.World.Scenes.Active.Name == "Logo")
                switched = frame;
            // Full cover is looked for only between opening and closing; 0.99 leaves room for
            // rounding in the colour.
            if (opened != null && closed == null)
                fullCover |= CoverAlpha() >= 0.99f;
            if (fade.IsClosed())
                closed = frame;
        }

        // Comparisons with a null frame number are false, so these three checks also fail when an
        // event was never seen.
        Assert.True(opened is > 5, $"the fade opened at frame {opened}, before its animation could run");
        Assert.True(switched > opened, $"the scene switched at frame {switched}, the fade opened at {opened}");
        Assert.True(closed > switched, $"the fade closed at frame {closed}");
        Assert.True(fullCover);
        // A closed fade is not yet a killed one; the kill and the last cover's removal get two
        // more frames.
        _ui.Host.Step(2);
        Assert.True(fade.IsKilled());
        Assert.Equal(0f, CoverAlpha());
    }

    [Fact]
    public void ATypeWithoutATemplateGivesNoneAndClearsTheCurrentEffect()
    {
        var fade = Effects.Create(ScreenEffectType.Fade, false, null);
        Assert.Same(fade, Effects.screenEffect);
        // FadeFast has no template here. The failed creation still replaces the current effect,
        // leaving none, although the earlier fade was never closed.
        Assert.Null(Effects.Create(ScreenEffectType.FadeFast, false, null));
        Assert.Null(Effects.screenEffect);
        Assert.Null(Effects.Create((ScreenEffectType)11, false, null));
    }

    [Fact]
    public void TheQuestNameStaysUnderTheManagerWhateverParentIsGiven()
    {
        // The same screen is offered to both effects: the connection indicator takes it as parent,
        // the quest name keeps the manager and so would not die with the screen.
        var screen = new ChildBehaviour(_ui.Sequencer, null);
        var quest = Assert.IsType<QuestStart>(Effects.Create(ScreenEffectType.QuestName, false, screen));
        var connection = (Effect)Effects.Create(ScreenEffectType.Connection, false, screen)!;
        Assert.Same(Effects, quest.parent);
        Assert.Same(screen, connection.parent);

        // The text is given before any frame has run, and must still be on the label once the
        // effect has opened.
        quest.Setup("第1章 はじまり");
        _ui.Host.StepUntil(quest.IsOpened, 60, "the quest name");
        Assert.Equal("第1章 はじまり", quest.anime!.questName!.Text);
    }

    [Fact]
    public void ACloseBeforeTheTemplateLoadedStillOpensThenClosesFromIdle()
    {
        var fade = (Effect)Effects.Create(ScreenEffectType.Fade, false, null)!;
        // No frame has run yet, so the request is only kept as a flag until the effect reaches
        // idle.
        fade.Close();
        Assert.True(fade.HasScreenEffectFlag(Effect.ScreenEffectFlag.Close));

        var wasOpened = false;
        // The opened state may last only briefly, so it is latched in each frame; the kill counts
        // only after it has been seen.
        _ui.Host.StepUntil(() => (wasOpened |= fade.IsOpened()) && fade.IsKilled(), 120, "the fade to open and close");
        Assert.True(wasOpened);
    }

    [Fact]
    public void AnEffectStartedIdleSkipsItsOpening()
    {
        // The second argument starts the effect idle: after two frames it already covers the
        // screen, with no opening animation.
        var fade = (Effect)Effects.Create(ScreenEffectType.Fade, true, null)!;
        _ui.Host.Step(2);
        Assert.True(fade.state.IsState((int)Effect.State.Idle));
        Assert.True(fade.IsOpened());
        Assert.True(CoverAlpha() >= 0.99f);
    }

    [Fact]
    public void AutoCloseClosesOnceOpenedAndChangesNothingWhenAlreadyClosing()
    {
        var auto = (Effect)Effects.Create(ScreenEffectType.Fade, false, null)!;
        auto.AutoClose();
        _ui.Host.StepUntil(auto.IsKilled, 120, "the auto-closed fade");

        // This fade is idle when Close is called, so its closing starts directly. AutoClose after
        // that must not leave a Close flag behind.
        var closing = (Effect)Effects.Create(ScreenEffectType.Fade, true, null)!;
        _ui.Host.Step(2);
        closing.Close();
        closing.AutoClose();
        Assert.False(closing.HasScreenEffectFlag(Effect.ScreenEffectFlag.Close));
    }

    [Fact]
    public void AClosingThatNeverReportsItsEndIsKilledAfterASecondAndAHalf()
    {
        var fade = (Effect)Effects.Create(ScreenEffectType.Fade, true, null)!;
        _ui.Host.Step(2);
        // Without its controller the animator cannot report the end of the closing, so only the
        // time limit can finish it. At 60 frames a second the limit is 90 frames, between the
        // checks at 85 and 95.
        fade.anime!.animator!.Controller = null;
        fade.Close();
        _ui.Host.Step(85);
        Assert.False(fade.IsClosed());
        _ui.Host.Step(10);
        Assert.True(fade.IsClosed());
    }

    /// <summary>
    /// A closing effect may clear the current one only if it is that effect itself. When the second
    /// closes, the manager lets go of it within a frame, without waiting for the kill.
    /// </summary>
    [Fact]
    public void TheLaterOfTwoEffectsStaysCurrentWhenTheFirstCloses()
    {
        var first = Effects.Create(ScreenEffectType.Fade, true, null)!;
        var second = Effects.Create(ScreenEffectType.Connection, true, null)!;
        _ui.Host.Step(2);
        first.Close();
        _ui.Host.StepUntil(first.IsKilled, 60, "the first effect");
        Assert.Same(second, Effects.screenEffect);
        second.Close();
        _ui.Host.Step();
        Assert.Null(Effects.screenEffect);
    }

    [Fact]
    public void AnEffectDiesWithTheScreenThatParentsIt()
    {
        var screen = new ChildBehaviour(_ui.Sequencer, null);
        var connection = (Effect)Effects.Create(ScreenEffectType.Connection, false, screen)!;
        _ui.Host.StepUntil(connection.IsOpened, 60, "the indicator");
        // Kept before the kill, so the object can still be examined once the effect is over.
        var shown = connection.anime!.Owner;

        screen.Kill();
        _ui.Host.Step();

        // One frame after the parent's kill the effect is closed, its object destroyed and the
        // manager's reference gone; no closing animation is waited for.
        Assert.True(connection.IsClosed());
        Assert.True(shown.IsDestroyed);
        Assert.Null(Effects.screenEffect);
    }

    // The indicator shows a wait: once it closes the answer is in, and the press meant for the screen must land.
    // A fade keeps stopping taps until it is gone, else a press during a scene change's uncovering would be taken
    // (and a scene change asked for then would be dropped).
    [Theory]
    [InlineData(ScreenEffectType.Connection, true)]
    [InlineData(ScreenEffectType.Fade, false)]
    public void AnEffectStopsTapsWhileItCoversAndOnlyTheConnectionIndicatorLetsThemThroughAsItFades(ScreenEffectType type, bool throughWhileClosing)
    {
        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        _ui.StepUntilShown(dialog);
        var ok = dialog.window.entity!.m_DecideButton!.Owner;
        var effect = (Effect)Effects.Create(type, false, null)!;
        _ui.Host.StepUntil(effect.IsOpened, 60, "the effect to cover the screen");

        // Fully covered, the button must not react, whichever effect it is.
        _ui.Click(ok);
        Assert.False(dialog.IsSelected());

        effect.Close();
        _ui.Click(ok);
        // If the effect were already gone, the tap would get through for that reason alone and the
        // Connection case would pass without proving anything.
        Assert.False(effect.IsKilled(), "the effect was gone before the tap; the test shows nothing");
        Assert.Equal(throughWhileClosing, dialog.uiResult == CommonDialogController.UIResult.OK);
    }

    /// <summary>
    /// Putting the fish in the machine ties the effect to the current state. Leaving that state
    /// makes the fish drop its reference at once, while the effect itself still takes some frames
    /// to close.
    /// </summary>
    [Fact]
    public void AFishClosesItsEffectWhenTheStateThatPooledItMovesOn()
    {
        var connection = Effects.Create(ScreenEffectType.Connection, true, null)!;
        var machine = new SubState();
        var fish = new ScreenEffectFish(connection);
        machine.Put(fish);
        _ui.Host.Step(2);

        machine.SetState(1);

        Assert.Null(fish.screenEffect);
        _ui.Host.StepUntil(connection.IsKilled, 60, "the pooled indicator");
    }

    /// <summary>
    /// Enum names serve as lookup keys: trigger names must hash like the animator's own names, and
    /// type names must convert in both directions.
    /// </summary>
    [Fact]
    public void TheTriggerTableHashesTheNamesOnce()
    {
        Assert.Equal(AnimatorHash.Of("Idle"), ScreenEffectAnimeTriggerExtention.GetAnimeHash(ScreenEffectAnimeTrigger.Idle));
        Assert.Equal(AnimatorHash.Of("Close"), ScreenEffectAnimeTriggerExtention.CloseAnimeHash);
        Assert.Equal("Connection", ScreenEffectTypeExtention.GetName(ScreenEffectType.Connection));
        Assert.Equal(ScreenEffectType.FadeRightLeft, ScreenEffectTypeExtention.GetEnumByName("FadeRightLeft"));
    }
}
