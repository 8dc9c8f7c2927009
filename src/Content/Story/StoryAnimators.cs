/*
 * Builds the four animator controllers of the text story and registers each as JSON under its
 * path. The fader, flush and illustration controllers come from Triggered and animate alpha; the
 * figure's motions come from Motions and animate scale.y. A step's name serves at once as trigger,
 * state and clip, so code that fires a trigger must use exactly the names listed by the enum
 * extensions and StoryIllustView.
 */
using static Engine.AnimationClipDocument;

namespace Content.Story;

/// <summary>
/// The animator controllers of the text story: each named step is a state entered by the trigger of the
/// same name from any state, with a short alpha clip; "none" is where a controller rests at first.
/// </summary>
public static class StoryAnimators
{
    public const string FaderPath = "UI/Story/Animators/story_fader";
    public const string FlushPath = "UI/Story/Animators/story_flush";
    public const string IllustPath = "UI/Story/Animators/story_illust";
    /// <summary>
    /// StoryAssets sets this path on the AnimatorSource of each talk figure's skeleton.
    /// </summary>
    public const string MotionPath = "UI/Story/Animators/story_chara_motion";

    /// <summary>
    /// Length of the fader and illustration clips; the cross-fade reaches its dip at half of it.
    /// </summary>
    public const float FadeSeconds = 0.5f;

    public static void AddTo(BuiltInResources resources)
    {
        // Alpha here is that of the cover, so a name with "_in_" runs from 1 to 0 and uncovers the
        // screen, and the others run from 0 to 1. At rest the cover is clear.
        resources.AddBytes(FaderPath, () => Triggered(0f, FadeTypeExtention.stateNames.Select(n => (n, Alpha(n.Contains("_in_", StringComparison.Ordinal) ? 1f : 0f, n.Contains("_in_", StringComparison.Ordinal) ? 0f : 1f, FadeSeconds), (string?)null))).ToJson());
        resources.AddBytes(FlushPath, () => Triggered(0f, FlushTypeExtention.stateNames.Select(n => (n, Flash(n), (string?)null))).ToJson());
        // Here alpha belongs to the illustration itself, so fading in runs from 0 to 1, the
        // reverse of the fader. The cross-fade dips to 0.3 at 0.25 s, and its CrossFadeImageChange
        // event falls at that same moment, when the picture is faintest. The black variants use
        // the same curves as the plain ones under their own triggers.
        resources.AddBytes(IllustPath, () => Triggered(0f,
        [
            (StoryIllustView.FadeIn, Alpha(0f, 1f, FadeSeconds), null),
            (StoryIllustView.FadeOut, Alpha(1f, 0f, FadeSeconds), null),
            (StoryIllustView.CrossFade, [UiAnimators.KeyCurve("", "alpha", [(0f, 1f), (FadeSeconds / 2f, 0.3f), (FadeSeconds, 1f)])], "CrossFadeImageChange"),
            (StoryIllustView.FadeInBlack, Alpha(0f, 1f, FadeSeconds), null),
            (StoryIllustView.FadeOutBlack, Alpha(1f, 0f, FadeSeconds), null),
        ]).ToJson());
        resources.AddBytes(MotionPath, () => Motions().ToJson());
    }

    /// <summary>
    /// No transition leads back to "none", so after its first trigger the controller stays among
    /// the steps. Step names must be distinct and differ from "none", and each step needs at least
    /// one key, since Max throws on an empty sequence.
    /// </summary>
    private static AnimatorControllerDocument Triggered(float restAlpha, IEnumerable<(string Name, Curve[] Curves, string? MidEvent)> steps)
    {
        // The steps are read four times below; the list keeps a lazy sequence from building its
        // curves anew each time.
        var list = steps.ToList();
        // A step's clip lasts until its latest key, and its event comes at half that time. The
        // rest clip has a single key at 0, so its length is given outright.
        return new AnimatorControllerDocument
        {
            Parameters = [.. list.Select(s => UiAnimators.TriggerParameter(s.Name))],
            DefaultState = "none",
            States = [new() { Name = "none", Clip = "none" }, .. list.Select(s => new AnimatorControllerDocument.State { Name = s.Name, Clip = s.Name })],
            Transitions = [.. list.Select(s => new AnimatorControllerDocument.Transition { To = s.Name, Conditions = [UiAnimators.WhenTriggered(s.Name)] })],
            Clips =
            [
                new() { Name = "none", Loop = true, Length = 0.1f, Curves = Alpha(restAlpha, restAlpha, 0f) },
                .. list.Select(s => new AnimationClipDocument
                {
                    Name = s.Name,
                    Length = s.Curves.SelectMany(c => c.Keys).Max(k => k.Time),
                    Curves = s.Curves,
                    Events = s.MidEvent == null ? [] : [new() { Time = s.Curves.SelectMany(c => c.Keys).Max(k => k.Time) / 2f, Method = s.MidEvent }],
                }),
            ],
        };
    }

    // The figure's motions: one-shots a short bob, loops a repeating one; "default" rests.
    private static AnimatorControllerDocument Motions()
    {
        // Order matters: the first name is the rest state, and the list must not be empty.
        var names = CharacterAnimationTypeExtention.stateNames;
        // The rest state has a trigger too, so a figure can be sent back to it. Bobs start and end
        // at scale 1, so the looping ones repeat without a jump.
        return new AnimatorControllerDocument
        {
            Parameters = [.. names.Select(UiAnimators.TriggerParameter)],
            DefaultState = names[0],
            States = [.. names.Select(n => new AnimatorControllerDocument.State { Name = n, Clip = n })],
            Transitions = [.. names.Select(n => new AnimatorControllerDocument.Transition { To = n, Conditions = [UiAnimators.WhenTriggered(n)] })],
            Clips =
            [
                .. names.Select((n, i) => new AnimationClipDocument
                {
                    Name = n,
                    Loop = i == 0 || n.EndsWith("_loop", StringComparison.Ordinal) || n.Contains("shake", StringComparison.Ordinal),
                    Length = i == 0 ? 0.1f : 0.4f,
                    Curves = i == 0 ? [UiAnimators.KeyCurve("", "scale.y", [(0f, 1f)])] : [UiAnimators.KeyCurve("", "scale.y", [(0f, 1f), (0.2f, 0.92f), (0.4f, 1f)])],
                }),
            ],
        };
    }

    /// <summary>
    /// With zero seconds only the end value is kept, as one key at 0, which avoids two keys at the
    /// same time.
    /// </summary>
    private static Curve[] Alpha(float from, float to, float seconds) =>
        [UiAnimators.KeyCurve("", "alpha", seconds > 0f ? [(0f, from), (seconds, to)] : [(0f, to)])];

    /// <summary>
    /// Each flash starts and ends at alpha 0, so nothing stays lit afterwards.
    /// </summary>
    private static Curve[] Flash(string name)
    {
        var slow = name.EndsWith("_slow", StringComparison.Ordinal);
        var twice = name.Contains("twice", StringComparison.Ordinal);
        // Seconds between keys: a single flash lasts two steps, 0.24 s or 0.6 s when slow, and a
        // double one four steps, 0.48 s or 1.2 s.
        var step = slow ? 0.3f : 0.12f;
        (float, float)[] keys = twice
            ? [(0f, 0f), (step, 1f), (2 * step, 0f), (3 * step, 1f), (4 * step, 0f)]
            : [(0f, 0f), (step, 1f), (2 * step, 0f)];
        return [UiAnimators.KeyCurve("", "alpha", keys)];
    }
}
