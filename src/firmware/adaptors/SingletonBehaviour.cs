namespace Wexo.FirmWare;

/// <summary>A component of which there is one, made on first use under the <see cref="SingletonRoot"/>.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            // Code that unsubscribes while the program shuts down must not bring a new one to life.
            if (instance is not null && (instance.IsAlive() || App.IsShutDown)) return instance;
            var root = SingletonRoot.Root;
            instance = root.FindBelow<T>().IfAlive();
            if (instance is not null) return instance;
            instance = new T();
            return new Node(typeof(T).Name, root).Add(instance);
        }
    }
}
