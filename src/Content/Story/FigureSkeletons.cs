using Content.Battle;
using Doc = Engine.SkeletonDocument;

namespace Content.Story;

/// <summary>
/// The talk figures' skeletons: the body and head in the figure's colours and a face whose eyes and mouth, and the
/// head's flush, each expression's animation sets.
/// </summary>
public static class FigureSkeletons
{
    private static readonly Color Ink = new(0.12f, 0.1f, 0.14f);
    private static readonly Color Lips = new(0.72f, 0.3f, 0.32f);

    // Each eye's and the mouth's attachments: name, x offset from the face's centre, y, width, height.
    private static readonly (string Name, float Y, float W, float H)[] s_eyes =
        [("open", 18f, 16f, 26f), ("closed", 12f, 26f, 6f), ("wide", 18f, 26f, 34f), ("narrow", 16f, 28f, 9f)];

    private static readonly (string Name, float Y, float W, float H)[] s_mouths =
        [("flat", -40f, 44f, 8f), ("smile", -38f, 66f, 14f), ("open", -46f, 32f, 34f), ("small", -42f, 20f, 6f)];

    /// <summary>What each expression shows: its eyes, its mouth and how the head is flushed (none keeps the head's colour).</summary>
    public static readonly IReadOnlyList<(StoryCharacterExpression Expression, string Eyes, string Mouth, Color? Flush)> Expressions =
    [
        (StoryCharacterExpression.Idle, "open", "flat", null),
        (StoryCharacterExpression.Laugh, "closed", "smile", new Color(1f, 0.82f, 0.8f)),
        (StoryCharacterExpression.Angry, "narrow", "flat", new Color(1f, 0.62f, 0.55f)),
        (StoryCharacterExpression.Sollow, "closed", "small", new Color(0.78f, 0.84f, 1f)),
        (StoryCharacterExpression.Amaze, "wide", "open", null),
        (StoryCharacterExpression.Special_01, "wide", "smile", null),
        (StoryCharacterExpression.Special_02, "narrow", "small", null),
        (StoryCharacterExpression.Special_03, "closed", "open", null),
        (StoryCharacterExpression.Special_04, "open", "smile", null),
        (StoryCharacterExpression.Special_05, "wide", "flat", null),
        (StoryCharacterExpression.Special_06, "narrow", "open", null),
        (StoryCharacterExpression.Special_07, "closed", "flat", null),
        (StoryCharacterExpression.Special_08, "open", "open", null),
        (StoryCharacterExpression.Special_09, "wide", "small", null),
        (StoryCharacterExpression.Special_10, "narrow", "smile", null),
    ];

    /// <summary>Where a figure's skeleton is loaded from.</summary>
    public static string PathOf(string figure) => UIAssetPath.StoryCharaSkeletonPath.Replace("{0}", figure, StringComparison.Ordinal);

    /// <summary>A figure's skeleton in the figure's local space (canvas units, y up): body, head, eyes and mouth.</summary>
    public static Doc Build(Color body, Color head)
    {
        var attachments = new List<Doc.Attachment>
        {
            new() { Slot = "body", Name = "body", Y = -80f, Width = 260f, Height = 340f },
            new() { Slot = "head", Name = "head", Width = 170f, Height = 170f },
        };
        foreach (var (name, y, w, h) in s_eyes)
        {
            attachments.Add(new() { Slot = "eye_l", Name = name, X = -36f, Y = y, Width = w, Height = h });
            attachments.Add(new() { Slot = "eye_r", Name = name, X = 36f, Y = y, Width = w, Height = h });
        }
        foreach (var (name, y, w, h) in s_mouths)
            attachments.Add(new() { Slot = "mouth", Name = name, Y = y, Width = w, Height = h });
        return new Doc
        {
            Bones = [new Doc.Bone { Name = "root" }, new Doc.Bone { Name = "face", Parent = "root", Y = 160f }],
            Slots =
            [
                new Doc.Slot { Name = "body", Bone = "root", Color = BattleEffects.Hex(body), Attachment = "body" },
                new Doc.Slot { Name = "head", Bone = "face", Color = BattleEffects.Hex(head), Attachment = "head" },
                new Doc.Slot { Name = "eye_l", Bone = "face", Color = BattleEffects.Hex(Ink), Attachment = "open" },
                new Doc.Slot { Name = "eye_r", Bone = "face", Color = BattleEffects.Hex(Ink), Attachment = "open" },
                new Doc.Slot { Name = "mouth", Bone = "face", Color = BattleEffects.Hex(Lips), Attachment = "flat" },
            ],
            Attachments = attachments,
            Animations = [.. Expressions.Select(e => Expression(e.Expression, e.Eyes, e.Mouth, (e.Flush ?? Color.White) * head))],
        };
    }

    // An expression holds its face from the first key; it loops without moving.
    private static Doc.Animation Expression(StoryCharacterExpression expression, string eyes, string mouth, Color head) => new()
    {
        Name = ExpressionExtention.GetAnimName(expression),
        Duration = 1f,
        Slots =
        [
            new Doc.SlotTimeline { Slot = "head", Color = [new Doc.ColorKey { Time = 0f, Color = BattleEffects.Hex(head), Step = true }] },
            new Doc.SlotTimeline { Slot = "eye_l", Attachment = [new Doc.AttachmentKey { Time = 0f, Name = eyes }] },
            new Doc.SlotTimeline { Slot = "eye_r", Attachment = [new Doc.AttachmentKey { Time = 0f, Name = eyes }] },
            new Doc.SlotTimeline { Slot = "mouth", Attachment = [new Doc.AttachmentKey { Time = 0f, Name = mouth }] },
        ],
    };
}
