using System.Globalization;
using System.Numerics;
using Engine;
using T = Game.StoryCommand.Type;

namespace Game;

// The command table: each command reads all its inputs first, then acts.
public sealed partial class DStory
{
    private Then Run(T type, StoryCommandReader r)
    {
        var c = m_Container;
        switch (type)
        {
            case T.BeginStory:
            case T.ContinueTalk:
            case T.WaitTalk:
                return Then.Next;
            case T.EndStory:
                return Then.End;
            case T.Scaled:
            case T.Unscaled:
                c.unscaled = type == T.Unscaled;
                if (talkWindow?.windowView is { } view)
                    UIComponentExtension.SetUnscaled(view, c.unscaled);
                return Then.Next;
            case T.ActiveSkip:
                SetActiveSkip(true);
                return Then.Next;
            case T.Wait:
                Wait();
                return Then.Yield;
            case T.WaitTime:
                c.waitTime = Seconds(r.ReadFloat());
                return Then.Yield;
            case T.WaitLoading:
                c.loadingWait = true;
                return Then.Yield;
            case T.ColorFade:
            case T.ColorFadeScreen:
            {
                var colour = r.ReadColor();
                var duration = Seconds(r.ReadFloat());
                var layer = type == T.ColorFade ? talkWindow?.windowView?.backFadeLayer : talkWindow?.windowView?.frontFadeLayer;
                if (layer != null)
                    AddTask(new StoryTaskColor(layer, new StoryCommandData.ColorFade { targetColor = colour, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.SetStage:
            {
                var name = SafeName(r.ReadString());
                c.stage = new StoryStageController(this, refTransform, FileManager.PathCombine(path.stageDir, name));
                c.loadingWait = true;
                return Then.Yield;
            }
            case T.SetScene:
                path.sceneName = SafeName(r.ReadString());
                return Then.Next;
            case T.SetupCameraScale:
                r.ReadFloat();
                r.ReadFloat();
                return Then.Next;
            case T.SetCamera:
                Stage().SetCameraPosition(r.ReadPosition());
                return Then.Next;
            case T.SetCameraOnAnchor:
            {
                var anchor = r.ReadString();
                Stage().SetCameraPosition(Stage().GetAnchorPos(anchor));
                return Then.Next;
            }
            case T.SetCameraOnRoute:
            {
                var route = Route(r.ReadString());
                var stage = Stage();
                PutOnRoute(stage, route);
                stage.position = route[0];
                return Then.Next;
            }
            case T.MoveCamera:
            {
                var offset = r.ReadPosition();
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskMove(Stage(), Move(offset, duration, true), c.unscaled));
                return Then.Next;
            }
            case T.MoveCameraToAnchor:
            {
                var anchor = r.ReadString();
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskMove(Stage(), Move(Stage().GetAnchorPos(anchor), duration, false), c.unscaled));
                return Then.Next;
            }
            case T.MoveCameraNextRoute:
            {
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskMove(Stage(), Move(Stage().GetNextRoutePoint(), duration, false), c.unscaled));
                return Then.Next;
            }
            case T.MoveCameraHeight:
            {
                var height = r.ReadFloat();
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskHeight(Stage(), new StoryCommandData.Height { height = height, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.ZoomCamera:
            {
                var zoom = r.ReadFloat();
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskZoom(Stage(), new StoryCommandData.Zoom { zoom = zoom, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.ShakeCamera:
            {
                var power = r.ReadFloat();
                var duration = Seconds(r.ReadFloat());
                AddTask(new StoryTaskShake(Stage(), new StoryCommandData.Shake { power = power, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.CameraSize:
                Stage().SetCameraSize(r.ReadFloat());
                return Then.Next;
            case T.SetChara:
            case T.SetCharaOnAnchor:
            case T.SetCharaOnRoute:
                return SetChara(type, r);
            case T.SetCharaDir:
            {
                var name = r.ReadString();
                var facing = r.ReadFloat();
                if (c.characterList.TryGetValue(name, out var chara))
                    chara.dir = CovDirToDirection(facing);
                return Then.Next;
            }
            case T.MoveChara:
            {
                var name = r.ReadString();
                var offset = r.ReadPosition();
                var duration = Seconds(r.ReadFloat());
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskMove(chara, Move(offset, duration, true), c.unscaled));
                return Then.Next;
            }
            case T.MoveCharaToAnchor:
            {
                var name = r.ReadString();
                var anchor = r.ReadString();
                var duration = Seconds(r.ReadFloat());
                var at = Stage().GetAnchorPos(anchor);
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskMove(chara, Move(at, duration, false), c.unscaled));
                return Then.Next;
            }
            case T.MoveCharaNextRoute:
            {
                var name = r.ReadString();
                var duration = Seconds(r.ReadFloat());
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskMove(chara, Move(chara.GetNextRoutePoint(), duration, false), c.unscaled));
                return Then.Next;
            }
            case T.SetCharaAnime:
            {
                var name = r.ReadString();
                var anime = r.ReadString();
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskAnimation(chara, new StoryCommandData.Animation { animeName = anime }));
                return Then.Next;
            }
            case T.SetCharaAnimeLoop:
            {
                var name = r.ReadString();
                var anime = r.ReadString();
                if (c.characterList.TryGetValue(name, out var chara))
                    chara.SetAnimationLoop(anime);
                return Then.Next;
            }
            case T.SetCharaAnimeTime:
            {
                var name = r.ReadString();
                var anime = r.ReadString();
                var duration = Seconds(r.ReadFloat());
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskAnimationTime(chara, new StoryCommandData.Animation { animeName = anime, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.SetCharaColor:
            {
                var name = r.ReadString();
                var colour = r.ReadColor();
                var duration = Seconds(r.ReadFloat());
                if (c.characterList.TryGetValue(name, out var chara))
                    AddTask(new StoryTaskColor(chara, new StoryCommandData.ColorFade { targetColor = colour, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.ShowChara:
            case T.HideChara:
            {
                var name = r.ReadString();
                if (c.characterList.TryGetValue(name, out var chara))
                    chara.SetShow(type == T.ShowChara);
                return Then.Next;
            }
            case T.SetCharaEmotion:
            {
                var name = r.ReadString();
                var emotion = r.ReadString();
                if (c.characterList.TryGetValue(name, out var chara) && chara.emotionAnimation.entity is { } balloon && UnitEmotionExtention.IsDefined(emotion))
                    balloon.SetAnimation(UnitEmotionExtention.GetEnumByName(emotion), false);
                return Then.Next;
            }
            case T.PlayCharaVoice:
            {
                var name = r.ReadString();
                var voice = r.ReadString();
                if (talkWindow?.GetCharacter(name)?.character.entity?.voice is { } player)
                    player.Play(voice);
                return Then.Next;
            }
            case T.SetObject:
            case T.SetObjectOnAnchor:
            case T.SetObjectOnRoute:
                return SetObject(type, r);
            case T.MoveObjectNextRoute:
            {
                var name = r.ReadString();
                var duration = Seconds(r.ReadFloat());
                if (c.objectList.TryGetValue(name, out var obj))
                    AddTask(new StoryTaskMove(obj, Move(obj.GetNextRoutePoint(), duration, false), c.unscaled));
                return Then.Next;
            }
            case T.SetObjectEmotion:
            {
                var name = r.ReadString();
                var emotion = r.ReadString();
                if (c.objectList.TryGetValue(name, out var obj) && obj.emotionAnimation.entity is { } balloon && UnitEmotionExtention.IsDefined(emotion))
                    balloon.SetAnimation(UnitEmotionExtention.GetEnumByName(emotion), false);
                return Then.Next;
            }
            case T.ShowObject:
            case T.HideObject:
            {
                var name = r.ReadString();
                if (c.objectList.TryGetValue(name, out var obj))
                    obj.SetShow(type == T.ShowObject);
                return Then.Next;
            }
            default:
                return RunTalkAndSound(type, r);
        }
    }

    private Then RunTalkAndSound(T type, StoryCommandReader r)
    {
        var c = m_Container;
        switch (type)
        {
            case T.SetTalk:
            {
                var name = r.ReadString();
                var template = SafeName(r.ReadString());
                var voiceId = r.ReadInt();
                var anchorId = r.ReadInt();
                var faceId = r.ReadInt();
                var facing = r.ReadFloat();
                talkWindow?.SetupCharacter(name, template, voiceId, anchorId, CovFaceIdToExpression(faceId), CovDirToDirection(facing));
                c.loadingWait = true;
                return Then.Yield;
            }
            case T.BeginTalk:
                talkWindow?.OpenWin();
                return Then.Next;
            case T.EndTalk:
                talkWindow?.CloseWin();
                return Then.Next;
            case T.PlayTalk:
            {
                var name = r.ReadString();
                var dispName = r.ReadSerif();
                var serif = r.ReadSerif();
                var emotion = r.ReadInt();
                var face = r.ReadInt();
                var motion = r.ReadInt();
                var facing = r.ReadFloat();
                talkWindow?.PlayTalk(name, dispName, serif, CovEmotionIdToIconType(emotion), CovFaceIdToExpression(face), CovIdToAnimationType(motion), CovDirToDirection(facing));
                c.tapWait = true;
                return Then.Yield;
            }
            case T.HideTalk:
            case T.ShowTalk:
            {
                var name = r.ReadString();
                talkWindow?.GetCharacter(name)?.SetShow(type == T.ShowTalk);
                return Then.Next;
            }
            case T.FadeTalk:
            {
                var name = r.ReadString();
                var colour = r.ReadColor();
                var duration = Seconds(r.ReadFloat());
                if (talkWindow?.GetCharacter(name) is { } talker)
                    AddTask(new StoryTaskColor(talker, new StoryCommandData.ColorFade { targetColor = colour, duration = duration }, c.unscaled));
                return Then.Next;
            }
            case T.MoveTalk:
            {
                var name = r.ReadString();
                var anchorId = r.ReadInt();
                var facingNow = r.ReadFloat();
                var facingAfter = r.ReadFloat();
                var duration = Seconds(r.ReadFloat());
                if (talkWindow?.GetCharacter(name) is { } talker)
                {
                    talker.dir = CovDirToDirection(facingNow);
                    AddTask(new StoryTaskMove(talker, Move(talkWindow.GetAnchorPos(anchorId), duration, false), c.unscaled));
                    AddTask(new StoryTaskDir(talker, new StoryCommandData.Dir { dir = CovDirToDirection(facingAfter), duration = duration }, c.unscaled));
                }
                return Then.Next;
            }
            case T.UseBGM:
            {
                var name = SafeName(r.ReadString());
                if (c.bgmClips.ContainsKey(name))
                    return Then.Next;
                var clip = new ManagedAudioClip();
                clip.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "sound/bgm/{0}", name));
                c.bgmClips.Add(name, clip);
                c.loadingWait = true;
                return Then.Yield;
            }
            case T.PlayBGM:
            {
                var name = r.ReadString();
                if (c.bgmClips.TryGetValue(name, out var clip) && clip.audioClip is { } audio)
                    Core.audioManager.PlayBGM(audio, BGMPlayType.CrossFade, 0.4f, true);
                return Then.Next;
            }
            case T.StopBGM:
                Core.audioManager.StopBGM(1.2f);
                return Then.Next;
            case T.PlaySE:
                Core.audioManager.PlaySE(SafeName(r.ReadString()));
                return Then.Next;
            case T.SetUI:
            {
                var name = r.ReadString();
                var template = SafeName(r.ReadString());
                Unused(c.uiObjectList, name);
                c.uiObjectList.Add(name, new StoryUIObject(this, talkWindow?.windowView?.uiLayer, FileManager.PathCombine(path.uiDir, template)));
                return Then.Next;
            }
            case T.HideUI:
            case T.ShowUI:
            {
                var name = r.ReadString();
                if (c.uiObjectList.TryGetValue(name, out var ui))
                    ui.SetShow(type == T.ShowUI);
                return Then.Next;
            }
            case T.WaitUI:
                return WaitUI(r.ReadString(), r.ReadFloat());
            case T.SetNarration:
            case T.SetNarrationVertical:
            case T.FadeOutNarration:
            case T.FadeOutNarrationAll:
                return Then.End;
            case T.SetCharacterPath:
                path.charaDir = SafeName(r.ReadString());
                return Then.Next;
            case T.SetEffectPath:
                path.effectDir = SafeName(r.ReadString());
                return Then.Next;
            case T.SetObjectPath:
                path.objectDir = SafeName(r.ReadString());
                return Then.Next;
            case T.SetUIPath:
                path.uiDir = SafeName(r.ReadString());
                return Then.Next;
            case T.EOF:
                // The end-of-file command ends the play: nothing can follow it, and nothing else would end it.
                r.eof = true;
                return Then.End;
            default:
                return Then.End;
        }
    }

    private Then SetChara(T type, StoryCommandReader r)
    {
        var (name, template, at, route) = ReadPlacement(type, r, T.SetChara, T.SetCharaOnAnchor);
        Unused(m_Container.characterList, name);
        var chara = new StoryCharacter(this, refTransform, at, FileManager.PathCombine(path.charaDir, template));
        if (route != null)
            PutOnRoute(chara, route);
        m_Container.characterList.Add(name, chara);
        m_Container.loadingWait = true;
        return Then.Yield;
    }

    private Then SetObject(T type, StoryCommandReader r)
    {
        var (name, template, at, route) = ReadPlacement(type, r, T.SetObject, T.SetObjectOnAnchor);
        Unused(m_Container.objectList, name);
        var obj = new StoryObject(this, refTransform, at, FileManager.PathCombine(path.objectDir, template));
        if (route != null)
            PutOnRoute(obj, route);
        m_Container.objectList.Add(name, obj);
        m_Container.loadingWait = true;
        return route != null ? Then.Yield : Then.Next;
    }

    // The name, the template and where it stands: a position, an anchor's position, or point 0 of a route.
    private (string Name, string Template, Vector3 At, List<Vector3>? Route) ReadPlacement(T type, StoryCommandReader r, T onPosition, T onAnchor)
    {
        var name = r.ReadString();
        var template = SafeName(r.ReadString());
        if (type == onPosition)
            return (name, template, r.ReadPosition(), null);
        if (type == onAnchor)
            return (name, template, Stage().GetAnchorPos(r.ReadString()), null);
        var route = Route(r.ReadString());
        return (name, template, route[0], route);
    }

    private Then WaitUI(string typeName, float ignored)
    {
        _ = ignored;
        if (m_Container.waitUI != null)
            return Then.Next;
        if (!UIWindowTypeExtention.IsDefined(typeName) || !waitableWindowTypes.Contains(UIWindowTypeExtention.GetEnumByName(typeName)))
            throw new ArgumentException($"The window {typeName} is not one a story may open.", nameof(typeName));
        var window = Core.uiWindowManager.CreateWindowInstance(UIWindowTypeExtention.GetEnumByName(typeName));
        if (window is not IStoryUIController ui)
        {
            window.Close(true);
            throw new ArgumentException($"The window {typeName} does not wait for a story.", nameof(typeName));
        }
        m_Container.waitUI = ui;
        ui.Setup();
        return Then.Yield;
    }

    private StoryStageController Stage() =>
        m_Container.stage ?? throw new InvalidOperationException("The script uses the camera or an anchor before any stage.");

    private List<Vector3> Route(string routeName)
    {
        var route = Stage().FindRoute(routeName);
        if (route == null || route.routePoints.Count == 0)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "背景にルート{0}が設定されていません", routeName), nameof(routeName));
        return [.. route.routePoints.Select(p => p.routePoint)];
    }

    private static void PutOnRoute(IStoryObjectRoutable target, List<Vector3> route)
    {
        target.targetRoutePointId = 0;
        target.routePoints = route;
    }

    // A second entry under a name is refused before anything is made, so no figure is left behind unreachable.
    private static void Unused<TValue>(Dictionary<string, TValue> map, string name)
    {
        if (map.ContainsKey(name))
            throw new ArgumentException($"The name {name} is used twice.", nameof(name));
    }

    private static string SafeName(string part) =>
        DStoryPath.IsSafePart(part) ? part : throw new ArgumentException($"'{part}' is not a name a script may load.", nameof(part));

    private static StoryCommandData.Move Move(Vector3 position, float duration, bool relative) =>
        new() { position = position, duration = duration, relative = relative };

    public static Direction CovDirToDirection(float facing) => facing > 0f ? Direction.Right : Direction.Left;

    public static StoryCharacterExpression CovFaceIdToExpression(int faceId) =>
        faceId is >= 0 and <= 15 ? (StoryCharacterExpression)faceId : StoryCharacterExpression.Idle;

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

    public static CharacterAnimationType CovIdToAnimationType(int motionId) =>
        motionId is >= 0 and <= 14 ? (CharacterAnimationType)motionId : CharacterAnimationType.Default;
}
