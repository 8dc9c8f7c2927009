/*
 * Carries out one script command at a time on the stage, figures, talk window, windows and sound
 * of a drama story. RunCommands reads a command's inputs and passes them to Run, whose answer says
 * whether to go on, stop for this frame or end the story. Commands share m_Container: it holds the
 * stage, the things registered by name, and the wait flags UpdateStory checks before it runs more
 * commands. A script must therefore make things before it uses them, such as SetStage before
 * camera, anchor and route commands. Changes over time are mostly queued as tasks, which a later
 * Wait holds for.
 */
using System.Globalization;
using System.Numerics;
using T = Game.StoryCommand.Type;

namespace Game;

// The command table. A command sees only the inputs already read for it, so whatever it refuses, the next
// command starts where it should.
public sealed partial class DStory
{
    /// <summary>
    /// Next lets the following command run in the same frame, Yield leaves it for a later frame,
    /// and End finishes the story. An InvalidOperationException, ArgumentException or
    /// KeyNotFoundException thrown here makes RunCommands log a warning, drop the command and
    /// continue next frame; other exceptions pass through it.
    /// </summary>
    private Then Run(StoryCommandInputs a)
    {
        var c = m_Container;
        var type = a.type;
        switch (type)
        {
            case T.BeginStory:
            case T.ContinueTalk:
            case T.WaitTalk:
            case T.SetupCameraScale:
                return Then.Next;
            case T.EndStory:
                return Then.End;
            case T.Scaled:
            case T.Unscaled:
                // Tasks get this flag as a plain value when they are made, so switching it affects
                // the tasks of later commands, not the value handed to those already queued.
                c.unscaled = type == T.Unscaled;
                if (talkWindow?.windowView is { } view)
                    UIComponentExtension.SetUnscaled(view, c.unscaled);
                return Then.Next;
            case T.ActiveSkip:
                SetActiveSkip(true);
                return Then.Next;
            case T.Wait:
                // Sets the flag and restarts its timer; UpdateStory then holds the script until
                // the tasks are done or MaxTaskWaitSeconds have passed.
                Wait();
                return Then.Yield;
            case T.WaitTime:
                // Counted down at the start of later frames: with 0.5 and frames of 0.2 s it goes
                // 0.3, 0.1, -0.1, and commands resume in the third. A wait of zero still gives up
                // the rest of this frame.
                c.waitTime = Seconds(a.Float(0));
                return Then.Yield;
            case T.WaitLoading:
                // UpdateStory clears this flag in a frame that finds loading done, yet runs no
                // commands in that frame; they resume one frame later at the earliest.
                c.loadingWait = true;
                return Then.Yield;
            case T.ColorFade:
            case T.ColorFadeScreen:
            {
                // The two commands differ only in the layer they tint; with no window or layer the
                // fade is skipped and the script goes on.
                var layer = type == T.ColorFade ? talkWindow?.windowView?.backFadeLayer : talkWindow?.windowView?.frontFadeLayer;
                if (layer != null)
                    AddTask(new StoryTaskColor(layer, Fade(a.Color(0), a.Float(1)), c.unscaled));
                return Then.Next;
            }
            case T.SetStage:
                c.stage = new StoryStageController(this, refTransform, FileManager.PathCombine(path.stageDir, SafeName(a.Text(0))));
                // Yielding here keeps later anchor and route lookups from running before the
                // stage's loading has finished.
                c.loadingWait = true;
                return Then.Yield;
            case T.SetScene:
                path.sceneName = SafeName(a.Text(0));
                return Then.Next;
            case T.SetCamera:
                Stage().SetCameraPosition(a.Position(0));
                return Then.Next;
            case T.SetCameraOnAnchor:
                Stage().SetCameraPosition(Stage().GetAnchorPos(a.Text(0)));
                return Then.Next;
            case T.SetCameraOnRoute:
            {
                // Looked up before anything is changed, so an unknown or empty route leaves the
                // camera where it was.
                var route = Route(a.Text(0));
                var stage = Stage();
                PutOnRoute(stage, route);
                stage.position = route[0];
                return Then.Next;
            }
            case T.MoveCamera:
                // The script's position is an offset here (relative is true), whereas the anchor
                // and route moves below pass a target point with relative false.
                AddTask(new StoryTaskMove(Stage(), Move(a.Position(0), a.Float(1), true), c.unscaled));
                return Then.Next;
            case T.MoveCameraToAnchor:
                AddTask(new StoryTaskMove(Stage(), Move(Stage().GetAnchorPos(a.Text(0)), a.Float(1), false), c.unscaled));
                return Then.Next;
            case T.MoveCameraNextRoute:
                AddTask(new StoryTaskMove(Stage(), Move(Stage().GetNextRoutePoint(), a.Float(0), false), c.unscaled));
                return Then.Next;
            case T.MoveCameraHeight:
                AddTask(new StoryTaskHeight(Stage(), new StoryCommandData.Height { height = a.Float(0), duration = Seconds(a.Float(1)) }, c.unscaled));
                return Then.Next;
            case T.ZoomCamera:
                AddTask(new StoryTaskZoom(Stage(), new StoryCommandData.Zoom { zoom = a.Float(0), duration = Seconds(a.Float(1)) }, c.unscaled));
                return Then.Next;
            case T.ShakeCamera:
                AddTask(new StoryTaskShake(Stage(), new StoryCommandData.Shake { power = a.Float(0), duration = Seconds(a.Float(1)) }, c.unscaled));
                return Then.Next;
            case T.CameraSize:
                Stage().SetCameraSize(a.Float(0));
                return Then.Next;
            case T.SetChara:
            case T.SetCharaOnAnchor:
            case T.SetCharaOnRoute:
            {
                // Placement and Template can both refuse the command, and both run before the
                // constructor, so a bad place, name or template makes no character. Registering
                // comes last, once the character exists.
                var (at, route) = Placement(a, T.SetChara, T.SetCharaOnAnchor);
                var chara = new StoryCharacter(this, refTransform, at, Template(a, path.charaDir, c.characterList));
                Register(c.characterList, a.Text(0), chara, route);
                c.loadingWait = true;
                return Then.Yield;
            }
            case T.SetCharaDir:
                // A name that was never registered gives null, and the command then does nothing;
                // the other character commands treat it the same way.
                if (Chara(a) is { } turned)
                    turned.dir = CovDirToDirection(a.Float(1));
                return Then.Next;
            case T.MoveChara:
                if (Chara(a) is { } moved)
                    AddTask(new StoryTaskMove(moved, Move(a.Position(1), a.Float(2), true), c.unscaled));
                return Then.Next;
            case T.MoveCharaToAnchor:
            {
                // The anchor is looked up before the character, so a missing stage is reported
                // even when the character is unknown too.
                var at = Stage().GetAnchorPos(a.Text(1));
                if (Chara(a) is { } sent)
                    AddTask(new StoryTaskMove(sent, Move(at, a.Float(2), false), c.unscaled));
                return Then.Next;
            }
            case T.MoveCharaNextRoute:
                if (Chara(a) is { } walker)
                    AddTask(new StoryTaskMove(walker, Move(walker.GetNextRoutePoint(), a.Float(1), false), c.unscaled));
                return Then.Next;
            case T.SetCharaAnime:
                if (Chara(a) is { } animated)
                    AddTask(new StoryTaskAnimation(animated, new StoryCommandData.Animation { animeName = a.Text(1) }));
                return Then.Next;
            case T.SetCharaAnimeLoop:
                // Set directly instead of through a task, so a following Wait does not wait for
                // the loop, as it would for the animation tasks of the neighbouring commands.
                Chara(a)?.SetAnimationLoop(a.Text(1));
                return Then.Next;
            case T.SetCharaAnimeTime:
                if (Chara(a) is { } timed)
                    AddTask(new StoryTaskAnimationTime(timed, new StoryCommandData.Animation { animeName = a.Text(1), duration = Seconds(a.Float(2)) }, c.unscaled));
                return Then.Next;
            case T.SetCharaColor:
                if (Chara(a) is { } tinted)
                    AddTask(new StoryTaskColor(tinted, Fade(a.Color(1), a.Float(2)), c.unscaled));
                return Then.Next;
            case T.ShowChara:
            case T.HideChara:
                Chara(a)?.SetShow(type == T.ShowChara);
                return Then.Next;
            case T.SetCharaEmotion:
                PlayEmotion(Chara(a)?.emotionAnimation, a.Text(1));
                return Then.Next;
            case T.PlayCharaVoice:
                // The name is looked up among the talk window's characters, not among those
                // SetChara placed on the stage.
                Talker(a)?.character.entity?.voice?.Play(a.Text(1));
                return Then.Next;
            case T.SetObject:
            case T.SetObjectOnAnchor:
            case T.SetObjectOnRoute:
            {
                var (at, route) = Placement(a, T.SetObject, T.SetObjectOnAnchor);
                var obj = new StoryObject(this, refTransform, at, Template(a, path.objectDir, c.objectList));
                Register(c.objectList, a.Text(0), obj, route);
                c.loadingWait = true;
                // Without a route the next commands still run in this frame, so several objects
                // can start loading together; the loading wait then takes hold at the next frame.
                return route != null ? Then.Yield : Then.Next;
            }
            case T.MoveObjectNextRoute:
                if (Obj(a) is { } carried)
                    AddTask(new StoryTaskMove(carried, Move(carried.GetNextRoutePoint(), a.Float(1), false), c.unscaled));
                return Then.Next;
            case T.SetObjectEmotion:
                PlayEmotion(Obj(a)?.emotionAnimation, a.Text(1));
                return Then.Next;
            case T.ShowObject:
            case T.HideObject:
                Obj(a)?.SetShow(type == T.ShowObject);
                return Then.Next;
            case T.SetTalk:
                talkWindow?.SetupCharacter(a.Text(0), SafeName(a.Text(1)), a.Int(2), a.Int(3), CovFaceIdToExpression(a.Int(4)), CovDirToDirection(a.Float(5)));
                c.loadingWait = true;
                return Then.Yield;
            case T.BeginTalk:
                talkWindow?.OpenWin();
                return Then.Next;
            case T.EndTalk:
                talkWindow?.CloseWin();
                return Then.Next;
            case T.PlayTalk:
                talkWindow?.PlayTalk(a.Text(0), a.Text(1), a.Text(2), CovEmotionIdToIconType(a.Int(3)), CovFaceIdToExpression(a.Int(4)),
                    CovIdToAnimationType(a.Int(5)), CovDirToDirection(a.Float(6)));
                // Holds the script until OnPressNextTalk clears the flag, which happens when the
                // player asks for the next line.
                c.tapWait = true;
                return Then.Yield;
            case T.HideTalk:
            case T.ShowTalk:
                Talker(a)?.SetShow(type == T.ShowTalk);
                return Then.Next;
            case T.FadeTalk:
                if (Talker(a) is { } faded)
                    AddTask(new StoryTaskColor(faded, Fade(a.Color(1), a.Float(2)), c.unscaled));
                return Then.Next;
            case T.MoveTalk:
                if (Talker(a) is { } talker)
                {
                    var duration = Seconds(a.Float(4));
                    // Turns the talker at once to the starting side (input 2); the second task
                    // below then turns it to the final side (input 3) over the same duration as
                    // the move.
                    talker.dir = CovDirToDirection(a.Float(2));
                    AddTask(new StoryTaskMove(talker, Move(talkWindow!.GetAnchorPos(a.Int(1)), duration, false), c.unscaled));
                    AddTask(new StoryTaskDir(talker, new StoryCommandData.Dir { dir = CovDirToDirection(a.Float(3)), duration = duration }, c.unscaled));
                }
                return Then.Next;
            case T.UseBGM:
                return UseBGM(SafeName(a.Text(0)));
            case T.PlayBGM:
                // Only a clip that UseBGM registered under this name can play; an unknown name or
                // a clip without audio changes nothing. The name serves as a dictionary key here,
                // not as a path, so it is not put through SafeName.
                if (c.bgmClips.TryGetValue(a.Text(0), out var clip) && clip.audioClip is { } audio)
                    Core.audioManager.PlayBGM(audio, BGMPlayType.CrossFade, 0.4f, true);
                return Then.Next;
            case T.StopBGM:
                Core.audioManager.StopBGM(1.2f);
                return Then.Next;
            case T.PlaySE:
                Core.audioManager.PlaySE(SafeName(a.Text(0)));
                return Then.Next;
            case T.SetUI:
            {
                // Template has already refused a name in use, so the Add below cannot meet a
                // duplicate.
                var ui = new StoryUIObject(this, talkWindow?.windowView?.uiLayer, Template(a, path.uiDir, c.uiObjectList));
                c.uiObjectList.Add(a.Text(0), ui);
                return Then.Next;
            }
            case T.HideUI:
            case T.ShowUI:
                c.uiObjectList.GetValueOrDefault(a.Text(0))?.SetShow(type == T.ShowUI);
                return Then.Next;
            case T.WaitUI:
                return WaitUI(a.Text(0));
            case T.SetCharacterPath:
                // The folder is joined to a template name when a later command makes something, so
                // characters already made keep the path they were made with. The other path
                // commands work alike.
                path.charaDir = SafeName(a.Text(0));
                return Then.Next;
            case T.SetEffectPath:
                path.effectDir = SafeName(a.Text(0));
                return Then.Next;
            case T.SetObjectPath:
                path.objectDir = SafeName(a.Text(0));
                return Then.Next;
            case T.SetUIPath:
                path.uiDir = SafeName(a.Text(0));
                return Then.Next;
            case T.EOF:
                // Nothing is read after it: the play waits from now on for a skip or its caller's Close.
                reader!.eof = true;
                return Then.Next;
            default:
                // The narration commands, which the player does not implement: the story ends there.
                return Then.End;
        }
    }

    /// <summary>
    /// Null for an unregistered name; callers test for it and skip their work instead of failing.
    /// </summary>
    private StoryCharacter? Chara(StoryCommandInputs a) => m_Container.characterList.GetValueOrDefault(a.Text(0));

    private StoryObject? Obj(StoryCommandInputs a) => m_Container.objectList.GetValueOrDefault(a.Text(0));

    private DStoryUICharacterController? Talker(StoryCommandInputs a) => talkWindow?.GetCharacter(a.Text(0));

    // Where a character or object is placed (input 2): a position, an anchor's position, or point 0 of a route.
    private (Vector3 At, List<Vector3>? Route) Placement(StoryCommandInputs a, T onPosition, T onAnchor)
    {
        if (a.type == onPosition)
            return (a.Position(2), null);
        if (a.type == onAnchor)
            return (Stage().GetAnchorPos(a.Text(2)), null);
        // Whatever is neither of the two given types is taken as the route form, so a caller must
        // pass its position type and its anchor type in that order.
        var route = Route(a.Text(2));
        return (route[0], route);
    }

    // The template (input 1) under the kind's folder; a second entry under a name (input 0) is refused before
    // anything is made, so no figure is left behind unreachable.
    private static string Template<TValue>(StoryCommandInputs a, string folder, Dictionary<string, TValue> names)
    {
        // Names are checked per dictionary: a character and an object may share a name, two
        // characters may not.
        var name = a.Text(0);
        if (names.ContainsKey(name))
            throw new ArgumentException($"The name {name} is used twice.", nameof(a));
        return FileManager.PathCombine(folder, SafeName(a.Text(1)));
    }

    /// <summary>
    /// Expects a name that Template has checked against the same dictionary; a route is attached
    /// first, so a figure found by name already has it.
    /// </summary>
    private static void Register<TValue>(Dictionary<string, TValue> names, string name, TValue made, List<Vector3>? route)
        where TValue : IStoryObjectRoutable
    {
        if (route != null)
            PutOnRoute(made, route);
        names.Add(name, made);
    }

    private static void PlayEmotion(ManagedPrefab<EmotionAnimation>? balloon, string emotion)
    {
        // Does nothing while the balloon is missing or not loaded, or when the emotion is not a
        // defined name; GetEnumByName is reached only with a defined one.
        if (balloon?.entity is { } shown && UnitEmotionExtention.IsDefined(emotion))
            shown.SetAnimation(UnitEmotionExtention.GetEnumByName(emotion), false);
    }

    private Then UseBGM(string name)
    {
        var clips = m_Container.bgmClips;
        // A clip asked for again is kept and costs no wait; only the first request under a name
        // loads it and yields.
        if (clips.ContainsKey(name))
            return Then.Next;
        var clip = new ManagedAudioClip();
        clip.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "sound/bgm/{0}", name));
        clips.Add(name, clip);
        m_Container.loadingWait = true;
        return Then.Yield;
    }

    private Then WaitUI(string typeName)
    {
        // Keeps the window already waited on, since the container has room for one.
        if (m_Container.waitUI != null)
            return Then.Next;
        // Checked before the window is made, so a script cannot open others even for a moment.
        // IsDefined comes first so that only a defined name is converted.
        if (!UIWindowTypeExtention.IsDefined(typeName) || !waitableWindowTypes.Contains(UIWindowTypeExtention.GetEnumByName(typeName)))
            throw new ArgumentException($"The window {typeName} is not one a story may open.", nameof(typeName));
        var window = Core.uiWindowManager.CreateWindowInstance(UIWindowTypeExtention.GetEnumByName(typeName));
        if (window is not IStoryUIController ui)
        {
            // The window exists by now, so it has to be closed before the command is refused, or
            // it would stay open with nothing waiting on it.
            window.Close(true);
            throw new ArgumentException($"The window {typeName} does not wait for a story.", nameof(typeName));
        }
        // From here UpdateStory holds the script until the window reports a selection, then closes
        // it and clears this field; OnPressSkip ignores the skip button meanwhile.
        m_Container.waitUI = ui;
        ui.Setup();
        return Then.Yield;
    }

    /// <summary>
    /// Throws instead of returning null, so a camera or anchor command used too early is logged and
    /// dropped while the story goes on.
    /// </summary>
    private StoryStageController Stage() =>
        m_Container.stage ?? throw new InvalidOperationException("The script uses the camera or an anchor before any stage.");

    /// <summary>
    /// Gives a new list with at least one point, which is why callers may read route[0] unchecked;
    /// a missing or empty route throws.
    /// </summary>
    private List<Vector3> Route(string routeName)
    {
        var route = Stage().FindRoute(routeName);
        if (route == null || route.routePoints.Count == 0)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "背景にルート{0}が設定されていません", routeName), nameof(routeName));
        return [.. route.routePoints.Select(p => p.routePoint)];
    }

    private static void PutOnRoute(IStoryObjectRoutable target, List<Vector3> route)
    {
        // Index 0 matches the callers, which place the target at the route's point 0.
        target.targetRoutePointId = 0;
        target.routePoints = route;
    }

    /// <summary>
    /// Wraps script text that becomes part of a path or asset name; a refused part throws, which
    /// drops the whole command before the load starts.
    /// </summary>
    private static string SafeName(string part) =>
        DStoryPath.IsSafePart(part) ? part : throw new ArgumentException($"'{part}' is not a name a script may load.", nameof(part));

    /// <summary>
    /// Seconds turns a negative, infinite or NaN duration into 0 here, so callers pass the script's
    /// raw number.
    /// </summary>
    private static StoryCommandData.Move Move(Vector3 position, float duration, bool relative) =>
        new() { position = position, duration = Seconds(duration), relative = relative };

    private static StoryCommandData.ColorFade Fade(Color colour, float duration) =>
        new() { targetColor = colour, duration = Seconds(duration) };

    /// <summary>
    /// Zero and NaN count as left, because only a value above zero gives right.
    /// </summary>
    public static Direction CovDirToDirection(float facing) => facing > 0f ? Direction.Right : Direction.Left;

    /// <summary>
    /// Ids 0 to 15 are cast straight to the enum, so its numbering must stay in step with the
    /// scripts; -1 or 16 gives Idle.
    /// </summary>
    public static StoryCharacterExpression CovFaceIdToExpression(int faceId) =>
        faceId is >= 0 and <= 15 ? (StoryCharacterExpression)faceId : StoryCharacterExpression.Idle;

    /// <summary>
    /// Mapped one by one because script ids are not cast to this enum: 2 gives Shock and 7
    /// Surprise, while 0, 1, 8 or a negative id shows no icon.
    /// </summary>
    public static StoryCharacterEmote.EmoteIconType CovEmotionIdToIconType(int emotionId) => emotionId switch
    {
        2 => StoryCharacterEmote.EmoteIconType.Shock,
        3 => StoryCharacterEmote.EmoteIconType.Blue,
        4 => StoryCharacterEmote.EmoteIconType.Happy,
        5 => StoryCharacterEmote.EmoteIconType.Hatena,
        6 => StoryCharacterEmote.EmoteIconType.Ase,
        7 => StoryCharacterEmote.EmoteIconType.Surprise,
        _ => StoryCharacterEmote.EmoteIconType.none,
    };

    /// <summary>
    /// Same scheme as the face ids with a shorter range: 14 is still cast, 15 falls back to
    /// Default.
    /// </summary>
    public static CharacterAnimationType CovIdToAnimationType(int motionId) =>
        motionId is >= 0 and <= 14 ? (CharacterAnimationType)motionId : CharacterAnimationType.Default;
}
