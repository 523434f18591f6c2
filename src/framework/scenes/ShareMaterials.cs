namespace Wexo.Framework;

/// <summary>One shared look for each shader name. The engine has no materials: a shader's asset is all that there is to share.</summary>
public static class ShareMaterials
{
    private static readonly Dictionary<string, object> _shader2mat = [];

    public static object? Get(string shaderName)
    {
        if (_shader2mat.TryGetValue(shaderName, out object? shared)) return shared;
        return LoaderMgr.FindShader(shaderName) is { } found ? _shader2mat[shaderName] = found : null;
    }
}
