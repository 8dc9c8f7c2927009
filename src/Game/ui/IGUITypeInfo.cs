namespace Game;

/// <summary>A GUI type record of the master data.</summary>
public interface IGUITypeInfo
{
    int id { get; }

    GUIType gUIType { get; }

    string resourcePath { get; }

    GUIActiveType gUIActiveType { get; }

    bool backKeyClose { get; }

    bool enableHeaderInput { get; }

    string menuName { get; }
}
