using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>The framework's step of the start-up chain: it sets JSON up and starts the game. Also compiles code ahead of its use.</summary>
public static class Entry
{
    public static readonly List<Type> JitPrewarmTypes =
    [
        typeof(CapacitiblePool<CapQueue<CapQueue<Vector3>>>),
        typeof(CapQueue<CapQueue<Vector3>>),
        typeof(Queue<CapQueue<Vector3>>),
        typeof(CapacitiblePool<CapQueue<Vector3>>),
        typeof(CapQueue<Vector3>),
        typeof(Queue<Vector3>),
        typeof(EngineExtensions),
        typeof(MathExtensions),
        typeof(EffectManager), typeof(Effect),
        typeof(Timeline),
        typeof(Pointers),
        typeof(Widget),
        typeof(Dictionary<int, (int, int, bool)>),
    ];

    /// <summary>The loader (module path, module, symbols) is never needed, since the game's code is part of the program.</summary>
    public static void Start(Func<string, byte[], byte[], Assembly?> assemblyLoader, Action<Assembly?, string, string> reflectionInvoker)
    {
        ULogger.Dbg(ULogger.Kernel, "Framework--->Android--->Release");
        ULogger.Dbg(ULogger.Kernel, "Framework启动时间:{0}", TimerMgr.RealtimeSinceStartup);
        RegisterJsonConverter();
        reflectionInvoker(null, SystemSetting.Instance.EntryClass, SystemSetting.Instance.Entry);
    }

    /// <summary>Adds the converters of the engine's value types to <see cref="JsonDefaults"/>; call it once.</summary>
    public static void RegisterJsonConverter()
    {
        var earlier = JsonDefaults.Factory;
        JsonConverter[] converters =
        [
            new VectorConverter(), new HashSetConverter(), new Matrix4x4Converter(), new QuaternionConverter(),
            new ColorConverter(), new RectConverter(), new AnimationCurveConverter(), new KeyframeConverter(),
        ];
        JsonDefaults.Factory = () =>
        {
            var settings = earlier();
            foreach (var converter in converters) settings.Converters.Add(converter);
            return settings;
        };
    }

    /// <summary>The hook for a general warm-up, of which none is needed.</summary>
    public static void JitPrewarm()
    {
    }

    /// <summary>Compiles the methods that the type declares, without calling any.</summary>
    public static void JitPrewarm(Type t)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var instantiation = Array.ConvertAll(t.GenericTypeArguments, argument => argument.TypeHandle);
        foreach (var method in t.GetMethods(Declared).Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
    }

    /// <summary>Warms <see cref="JitPrewarmTypes"/>: the first at once, then two a frame.</summary>
    public static IEnumerator JitPrewarmCoroutine()
    {
        for (int i = 0, count = JitPrewarmTypes.Count; i < count; i++)
        {
            JitPrewarm(JitPrewarmTypes[i]);
            if (i % 2 == 0) yield return null;
        }
    }
}
