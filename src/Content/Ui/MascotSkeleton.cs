using Doc = Engine.SkeletonDocument;

namespace Content;

/// <summary>
/// The home's mascot as a placeholder skeleton made by code, in canvas units around the figure's centre: a body,
/// a head with two ears and two arms, with the special motion the home top plays (a bob, a tilt and a wave).
/// </summary>
public static class MascotSkeleton
{
    // The placeholder's colours, so the figure does not change colour when the skeleton arrives.
    private const string Body = "#5C4D9EFF";
    private const string Head = "#FADBB8FF";
    private const string Ear = "#43387AFF";

    /// <summary>Where the home top loads it.</summary>
    public static string Path => UIAssetPath.StoryCharaSkeletonPath.Replace("{0}", HomeTopUnitView.MascotName, StringComparison.Ordinal);

    public static byte[] Bytes() => Document().ToJson();

    public static Doc Document() => new()
    {
        Bones =
        [
            new Doc.Bone { Name = "root", Y = -200f },
            new Doc.Bone { Name = "body", Parent = "root", Y = 130f },
            new Doc.Bone { Name = "head", Parent = "body", Y = 190f },
            new Doc.Bone { Name = "ear_l", Parent = "head", X = -50f, Y = 80f },
            new Doc.Bone { Name = "ear_r", Parent = "head", X = 50f, Y = 80f },
            new Doc.Bone { Name = "arm_l", Parent = "body", X = -125f, Y = 60f },
            new Doc.Bone { Name = "arm_r", Parent = "body", X = 125f, Y = 60f },
        ],
        Slots =
        [
            new Doc.Slot { Name = "arm_l", Bone = "arm_l", Color = Body, Attachment = "arm_l" },
            new Doc.Slot { Name = "arm_r", Bone = "arm_r", Color = Body, Attachment = "arm_r" },
            new Doc.Slot { Name = "body", Bone = "body", Color = Body, Attachment = "body" },
            new Doc.Slot { Name = "ear_l", Bone = "ear_l", Color = Ear, Attachment = "ear_l" },
            new Doc.Slot { Name = "ear_r", Bone = "ear_r", Color = Ear, Attachment = "ear_r" },
            new Doc.Slot { Name = "head", Bone = "head", Color = Head, Attachment = "head" },
        ],
        Attachments =
        [
            // The arms hang from the shoulder: their centre lies below the bone.
            new Doc.Attachment { Slot = "arm_l", Name = "arm_l", Y = -60f, Width = 44f, Height = 140f },
            new Doc.Attachment { Slot = "arm_r", Name = "arm_r", Y = -60f, Width = 44f, Height = 140f },
            new Doc.Attachment { Slot = "body", Name = "body", Width = 220f, Height = 260f },
            new Doc.Attachment { Slot = "ear_l", Name = "ear_l", Width = 36f, Height = 60f },
            new Doc.Attachment { Slot = "ear_r", Name = "ear_r", Width = 36f, Height = 60f },
            new Doc.Attachment { Slot = "head", Name = "head", Width = 150f, Height = 150f },
        ],
        Animations =
        [
            new Doc.Animation
            {
                Name = HomeTopUnitView.MascotAnimation, Duration = 2f,
                Bones =
                [
                    new Doc.BoneTimeline { Bone = "body", Translate = [Move(0f, 0f), Move(0.5f, 12f), Move(1f, 0f), Move(1.5f, 12f), Move(2f, 0f)] },
                    new Doc.BoneTimeline { Bone = "head", Rotate = [Turn(0f, 0f), Turn(0.5f, 6f), Turn(1.5f, -6f), Turn(2f, 0f)] },
                    new Doc.BoneTimeline { Bone = "arm_r", Rotate = [Turn(0f, 0f), Turn(0.4f, 150f), Turn(0.8f, 110f), Turn(1.2f, 150f), Turn(1.6f, 0f), Turn(2f, 0f)] },
                ],
            },
        ],
    };

    private static Doc.VectorKey Move(float time, float y) => new() { Time = time, Y = y };

    private static Doc.ValueKey Turn(float time, float angle) => new() { Time = time, Value = angle };
}
