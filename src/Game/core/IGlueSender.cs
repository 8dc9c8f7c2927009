namespace Game;

/// <summary>Marker of senders; attached nodes carrying it are registered with the glue of their type.</summary>
public interface IGlueSender
{
}

/// <summary>A sender of a shared object (every sender hands out itself).</summary>
public interface IGlueSender<out T> : IGlueSender
{
    T Send();
}
