/*
 * Builds its list on first use and again once GameTypes.Version has changed, under a lock so that
 * all threads get the same instances.
 */
namespace Wexo.Engine;

/// <summary>One instance of each class in <see cref="GameTypes"/> that derives from <typeparamref name="T"/>.</summary>
public sealed class Discovered<T> where T : class
{
    private readonly Lock _gate = new();
    private object? _version;
    private T[] _all = [];

    public IReadOnlyList<T> All
    {
        get
        {
            lock (_gate)
            {
                if (_version == GameTypes.Version) return _all;
                _version = GameTypes.Version;
                _all = [.. GameTypes.DerivedFrom<T>().Select(InstanceOf)];
                return _all;
            }
        }
    }

    /// <summary>
    /// _all still holds the former list here, so a class already known keeps its instance and
    /// state.
    /// </summary>
    private T InstanceOf(Type type) => _all.FirstOrDefault(known => known.GetType() == type) ?? (T)Activator.CreateInstance(type, true)!;
}
