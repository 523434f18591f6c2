using System.Reflection;

namespace Wexo.Engine;

/// <summary>Everything that is in play: the first scene, which lasts, and those loaded on top of it.</summary>
public static class Stage
{
    private static readonly List<Scene> Loaded = [new Scene("Start")];

    public static IReadOnlyList<Scene> Scenes => Loaded;

    public static Scene FirstScene => Loaded[0];

    /// <summary>Where nodes made without a parent go.</summary>
    public static Scene ActiveScene { get; set; } = FirstScene;

    /// <summary>Loads a scene beside the others: copies of the template's children become its roots.</summary>
    public static Scene Load(Node template)
    {
        Scene scene = new(template.Name);
        Loaded.Add(scene);
        LoadInto(scene, template);
        return scene;
    }

    /// <summary>Adds copies of a template's children to a scene; all can be found by the time the first one wakes.</summary>
    public static void LoadInto(Scene scene, Node template) => Node.EnterScene(scene, [.. template.CopyAsTemplate().Children]);

    /// <summary>Destroys a scene's nodes at once.</summary>
    public static void Unload(Scene scene)
    {
        Forget(scene);
        Destroy([.. scene.Roots]);
        TextureCache.LetGoOfLeftScene();
    }

    /// <summary>Takes a scene off the stage now, and destroys its nodes at the end of the frame.</summary>
    public static void UnloadLater(Scene scene)
    {
        Forget(scene);
        foreach (Node root in scene.Roots) root.Destroy();
        TextureCache.LetGoOfLeftScene();
    }

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>The first active node with a name, or at the end of a path that starts at a node with its first name.</summary>
    public static Node? Find(string nameOrPath)
    {
        string[] halves = nameOrPath.Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == halves[0])
            .Select(node => halves.Length == 1 ? node : node.Find(halves[1]))
            .FirstOrDefault(node => node is { ActiveInScene: true });
    }

    /// <summary>The first component of a type on an active node that does not await destruction.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class =>
        [.. ActiveNodes().Where(node => !AwaitsDestruction(node)).SelectMany(node => node.Components.ToArray().OfType<T>())];

    public static IEnumerable<Node> ActiveNodes() =>
        Loaded.SelectMany(scene => scene.Roots).Where(root => root.ActiveInScene).SelectMany(root => root.Subtree());

    /// <summary>Calls a method that takes one text on every component of a named node that has it; false when none does.</summary>
    public static bool Send(string nodeName, string method, string argument)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (Find(nodeName) is not { } node) return false;
        bool delivered = false;
        foreach (Component component in node.Components.ToArray())
        {
            if (component.GetType().GetMethod(method, AnyInstance, [typeof(string)]) is not { } receiver) continue;
            delivered = true;
            Faults.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null));
        }

        return delivered;
    }

    internal static void Clear() => Destroy([.. Loaded.SelectMany(scene => scene.Roots)]);

    private static void Forget(Scene scene)
    {
        if (scene == FirstScene) throw new InvalidOperationException("The first scene lasts for the whole run.");
        if (ActiveScene == scene) ActiveScene = FirstScene;
        Loaded.Remove(scene);
        scene.IsLoaded = false;
    }

    private static void Destroy(Node[] roots)
    {
        foreach (Node root in roots) root.Halt();
        foreach (Node root in roots) root.Dismantle();
    }

    private static bool AwaitsDestruction(Node? node) => node is not null && (node.IsDoomed || AwaitsDestruction(node.Parent));
}
