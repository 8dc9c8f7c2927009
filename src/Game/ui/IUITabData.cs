namespace Game;

/// <summary>One tab: its index, label and the event its choice raises.</summary>
public interface IUITabData
{
    int idx { get; }

    string text { get; }

    UITabEvent tabEvent { get; }
}
