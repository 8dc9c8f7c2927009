/*
 * Declares the input types of each story command in one table, looked up by the command's numeric
 * value. Each entry pairs a command type with its inputs in order, and a command listed without
 * inputs takes none. For example, MoveChara is declared S, P, F: a string, then a position, then a
 * float. Since writing and reading share the table, changing the order or type of an entry's
 * inputs also changes how scripts written earlier are read. A type listed twice makes ToDictionary
 * throw while the class initializes, so StoryCommand could not be used at all.
 */
namespace Game;

public static partial class StoryCommand
{
    /// <summary>
    /// One-letter aliases keep the table readable. They are constants, so their values are there
    /// before the table is built, wherever they are declared.
    /// </summary>
    private const InputType S = InputType.String;
    private const InputType I = InputType.Int;
    private const InputType F = InputType.Float;
    private const InputType P = InputType.Position;
    private const InputType C = InputType.Color;
    /// <summary>
    /// Used only for the second and third inputs of PlayTalk, whose full row is S, M, M, I, I, I,
    /// F.
    /// </summary>
    private const InputType M = InputType.Serif;

    /// <summary>The declaration of every command: the writer emits, and the player reads, exactly these inputs in this order.</summary>
    public static readonly IReadOnlyDictionary<int, CommandInfo> commandInfos = new CommandInfo[]
    {
        new(Type.BeginStory), new(Type.EndStory), new(Type.Scaled), new(Type.Unscaled), new(Type.ActiveSkip), new(Type.Wait),
        new(Type.WaitTime, F), new(Type.WaitLoading), new(Type.ColorFade, C, F), new(Type.SetStage, S), new(Type.SetScene, S),
        new(Type.SetupCameraScale, F, F), new(Type.SetCamera, P), new(Type.SetCameraOnAnchor, S), new(Type.SetCameraOnRoute, S),
        new(Type.MoveCamera, P, F), new(Type.MoveCameraToAnchor, S, F), new(Type.MoveCameraNextRoute, F),
        new(Type.MoveCameraHeight, F, F), new(Type.ZoomCamera, F, F), new(Type.ShakeCamera, F, F), new(Type.CameraSize, F),
        new(Type.SetChara, S, S, P), new(Type.SetCharaOnAnchor, S, S, S), new(Type.SetCharaOnRoute, S, S, S),
        new(Type.SetCharaDir, S, F), new(Type.MoveChara, S, P, F), new(Type.MoveCharaToAnchor, S, S, F),
        new(Type.MoveCharaNextRoute, S, F), new(Type.SetCharaAnime, S, S), new(Type.SetCharaAnimeLoop, S, S),
        new(Type.SetCharaAnimeTime, S, S, F), new(Type.SetCharaColor, S, C, F), new(Type.ShowChara, S), new(Type.HideChara, S),
        new(Type.SetCharaEmotion, S, S), new(Type.PlayCharaVoice, S, S), new(Type.SetObject, S, S, P),
        new(Type.SetObjectOnAnchor, S, S, S), new(Type.SetObjectOnRoute, S, S, S), new(Type.MoveObjectNextRoute, S, F),
        new(Type.SetObjectEmotion, S, S), new(Type.ShowObject, S), new(Type.HideObject, S), new(Type.SetTalk, S, S, I, I, I, F),
        new(Type.BeginTalk), new(Type.EndTalk), new(Type.ContinueTalk), new(Type.PlayTalk, S, M, M, I, I, I, F),
        new(Type.HideTalk, S), new(Type.ShowTalk, S), new(Type.FadeTalk, S, C, F), new(Type.MoveTalk, S, I, F, F, F),
        new(Type.ColorFadeScreen, C, F), new(Type.WaitTalk), new(Type.UseBGM, S), new(Type.PlayBGM, S), new(Type.StopBGM),
        new(Type.PlaySE, S), new(Type.SetUI, S, S), new(Type.HideUI, S), new(Type.ShowUI, S), new(Type.WaitUI, S, F),
        new(Type.SetNarration, S, S, F, F, S), new(Type.SetNarrationVertical, S, S, F, F, S), new(Type.FadeOutNarration, S),
        new(Type.FadeOutNarrationAll), new(Type.SetCharacterPath, S), new(Type.SetEffectPath, S), new(Type.SetObjectPath, S),
        new(Type.SetUIPath, S), new(Type.EOF),
    }.ToDictionary(i => (int)i.commandType);
}
