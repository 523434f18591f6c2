using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wexo.Engine;

/// <summary>A public field or settable property: what content may set, and what a clone copies.</summary>
public sealed class AuthoredMember
{
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private AuthoredMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.Name;
        Type = _field?.FieldType ?? _property!.PropertyType;
        IsRequired = member.IsDefined(typeof(RequiredMemberAttribute));
    }

    public string Name { get; }
    public Type Type { get; }

    /// <summary>Whether it is declared <c>required</c>, so that content must give it.</summary>
    public bool IsRequired { get; }

    /// <summary>The members of a type, those of its bases first.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Collect);

    /// <summary>
    /// Reads the members of every kind of component on a worker. Reading them is reflection, several milliseconds for the first
    /// template that names some kinds, which otherwise fell into the first opening of a view. Whatever fails there fails again where
    /// a template asks, and is reported there.
    /// </summary>
    public static Task CollectAhead()
    {
        Task collecting = Task.Run(() =>
        {
            foreach (Type type in GameTypes.DerivedFrom<Component>()) Of(type);
        });
        _ = collecting.ContinueWith(static run => run.Exception, TaskContinuationOptions.OnlyOnFaulted);
        return collecting;
    }

    /// <summary>The member that a key names; content writes <c>FontSize</c> as "fontSize".</summary>
    public static AuthoredMember? Find(Type type, string key)
    {
        AuthoredMember? loose = null;
        foreach (AuthoredMember member in Of(type))
        {
            if (member.Name == key) return member;
            if (member.Name.Equals(key, StringComparison.OrdinalIgnoreCase)) loose ??= member;
        }

        return loose;
    }

    public object? Get(object owner) => _field is not null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field is not null) _field.SetValue(owner, value);
        else _property!.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static AuthoredMember[] Collect(Type type)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        AuthoredMember[] inherited = type.BaseType is { } parent ? Of(parent) : [];
        IEnumerable<AuthoredMember> own = type.GetMembers(Own)
            .Where(member => member is FieldInfo { IsInitOnly: false } || IsSettable(member as PropertyInfo))
            .Where(member => !Attribute.IsDefined(member, typeof(NotAuthoredAttribute)))
            .Select(member => new AuthoredMember(member))
            .Where(member => !member.Type.IsAssignableTo(typeof(Delegate)));
        return [.. inherited.Concat(own).DistinctBy(member => member.Name)];
    }

    private static bool IsSettable(PropertyInfo? property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0;
}
