namespace Engine;

/// <summary>A posed slot: the attachment it shows and its colour.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        Skeleton = skeleton;
        SetToSetupPose();
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public Skeleton Skeleton { get; }

    public string Name => Data.Name;

    public Color Color { get; set; }

    /// <summary>The attachment shown, or null.</summary>
    public AttachmentData? Attachment { get; set; }

    /// <summary>Shows the skin's attachment of this name for the slot (null shows nothing); false when the skin lacks it.</summary>
    public bool SetAttachment(string? name)
    {
        if (name == null)
        {
            Attachment = null;
            return true;
        }
        var a = Skeleton.Data.GetAttachment(Data.Index, name);
        if (a == null)
            return false;
        Attachment = a;
        return true;
    }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        Attachment = Data.Attachment != null ? Skeleton.Data.GetAttachment(Data.Index, Data.Attachment) : null;
    }
}
