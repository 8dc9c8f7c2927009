namespace Engine;

/// <summary>The compiled keys of one slot; attachment keys hold a name or null.</summary>
internal sealed record SlotTimeline(int Slot, SkeletonCurve Color, float[] AttachmentTimes, string?[] Attachments);
