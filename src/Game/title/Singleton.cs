namespace Game;

/// <summary>A lazily made single instance of <typeparamref name="T"/>, safe to ask for from any thread.</summary>
public class Singleton<T> where T : class, new()
{
    private static readonly object m_sync_obj = new();
    private static volatile T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance == null)
            {
                lock (m_sync_obj)
                    m_instance ??= new T();
            }
            return m_instance;
        }
    }
}
