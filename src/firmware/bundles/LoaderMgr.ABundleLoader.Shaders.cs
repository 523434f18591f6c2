/*
 * Keeps one shader bundle open, with a map from lower-case shader names to its assets, and serves
 * shaders from the two. PreloadShaderBundle has to report success before LoadShader can answer;
 * unless the bundle is open already, it runs OpenShaders, which takes the bundle's entry, reads
 * the map and then sets the shared state. DropShaders frees the entry and clears that state, so
 * the next preload starts afresh.
 */
using System.Collections;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    public static partial class ABundleLoader
    {
        public const string ShaderBundleName = "shader/shadercollection";
        public const string ShaderMapName = "shadermap.bytes";

        private static ABundleCache? _shaderEntry;

        public static ContentBundle? ShaderBundle { get; private set; }

        /// <summary>The asset of each shader, by its name in lower case.</summary>
        public static Dictionary<string, string>? ShaderMap { get; private set; }

        public static void PreloadShaderBundle(Action<LocalCode> callback)
        {
            if (ShaderBundle is not null) callback(LocalCode.SUCCESS);
            else Run(OpenShaders(callback));
        }

        public static object? LoadShader(string name)
        {
            if (ShaderBundle is null)
            {
                ULogger.Error(0, "Shader Bundle is Not loaded!");
                return null;
            }

            // The keys are lower case, so the name is lowered for the lookup. A name without a
            // record, or an asset that does not load, goes on to the built-in shaders in its own
            // casing.
            var shader = ShaderMap?.GetValueOrDefault(name.ToLowerInvariant()) is { } asset ? ShaderBundle.LoadAsset(asset) : null;
            shader ??= FindBuiltinShader(name);
            if (shader is null) ULogger.Error(0, "Can`t Find Shader {0} In Package,And ShaderMap Is Notfound this Map Info.", name);
            return shader;
        }

        private static IEnumerator OpenShaders(Action<LocalCode> callback)
        {
            Faults.Guard(CheckInit);
            var storedName = _aBName2HashName.GetValueOrDefault(ShaderBundleName);
            var entry = storedName is null ? null : ABundleHolder.Take(storedName, dontCache: false);
            yield return entry;

            // LoadMap throws on a missing or malformed map, hence the guard.
            Faults.Guard(() => ShaderMap = entry?.Bundle?.LoadMap(ShaderMapName));
            if (entry is null || ShaderMap is null)
            {
                entry?.Release();
                ULogger.Error(0, "{0} load faild", storedName ?? ShaderBundleName);
                callback(LocalCode.FAILED);
                yield break;
            }

            (_shaderEntry, ShaderBundle) = (entry, entry.Bundle);
            // The bundle is set before this call, so the callback may use LoadShader at once.
            callback(LocalCode.SUCCESS);
        }

        // Its entry goes too, although it is resident: left holding a closed bundle, it would fail every later preload.
        private static void DropShaders()
        {
            _shaderEntry?.Free();
            (_shaderEntry, ShaderBundle, ShaderMap) = (null, null, null);
        }
    }
}
