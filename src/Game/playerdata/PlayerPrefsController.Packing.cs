namespace Game;

public static partial class PlayerPrefsController
{
    private static void WritePacked(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store.SetBytes(key, ObjectPacker.Pack(value));
    }

    /// <summary>
    /// The record stored under the key, or null when none is stored. A value that cannot be read is
    /// deleted (and reported once), so one bad value never fails every later start.
    /// </summary>
    private static T? ReadPacked<T>(string key)
        where T : class
    {
        if (!Store.Has(key))
            return null;
        var bytes = Store.GetBytes(key);
        return bytes is null ? Drop<T>(key, "it is not a byte string") : Unpack<T>(key, bytes);
    }

    private static T? Unpack<T>(string key, byte[] bytes)
        where T : class
    {
        try
        {
            return ObjectPacker.UnpackEx<T>(bytes) ?? Drop<T>(key, "it holds no record");
        }
        catch (RecordFormatException e)
        {
            return Drop<T>(key, e.Message);
        }
    }

    private static T? Drop<T>(string key, string reason)
        where T : class
    {
        Store.Delete(key);
        Log.Warning($"The stored \"{key}\" could not be read ({reason}); it was deleted.");
        return null;
    }
}
