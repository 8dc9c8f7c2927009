/*
 * Holds one record whose kind and activity are stored as plain integers, with the lower-case
 * properties as typed or renamed views of the same storage. A write through either name shows in
 * both.
 */
namespace Game;

/// <summary>A GUI type record: the window's kind, template path, activity and back-key and header switches.</summary>
public sealed class GUITypeInfo : IGUITypeInfo, IKey
{
    public int m_Id { get; set; }

    public int m_GUIType { get; set; }

    public string m_ResourcePath { get; set; } = "";

    public int m_GUIActiveType { get; set; }

    public bool m_BackKeyClose { get; set; }

    public bool m_EnableHeaderInput { get; set; }

    public string m_MenuName { get; set; } = "";

    /// <summary>
    /// Follows m_Id, so setting id changes the key too.
    /// </summary>
    public int key => m_Id;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// The cast checks no range: 2 reads as YesNoDialog, while 7 gives an undefined enum value
    /// without an exception.
    /// </summary>
    public GUIType gUIType { get => (GUIType)m_GUIType; set => m_GUIType = (int)value; }

    public string resourcePath { get => m_ResourcePath; set => m_ResourcePath = value; }

    public GUIActiveType gUIActiveType { get => (GUIActiveType)m_GUIActiveType; set => m_GUIActiveType = (int)value; }

    public bool backKeyClose { get => m_BackKeyClose; set => m_BackKeyClose = value; }

    public bool enableHeaderInput { get => m_EnableHeaderInput; set => m_EnableHeaderInput = value; }

    public string menuName { get => m_MenuName; set => m_MenuName = value; }
}
