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
    private readonly Action<object, object>? _copy;

    private AuthoredMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.Name;
        Type = _field?.FieldType ?? _property!.PropertyType;
        IsRequired = member.IsDefined(typeof(RequiredMemberAttribute));
        if (_property is { DeclaringType: { IsValueType: false } owner } && Type is { IsValueType: true, IsByRefLike: false, ContainsGenericParameters: false })
        {
            _copy = (Action<object, object>)typeof(ValueCopy<,>).MakeGenericType(owner, Type).GetMethod(nameof(ValueCopy<,>.Make))!
                .Invoke(null, [_property])!;
        }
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

    /// <summary>Whether <see cref="CopyValue"/> can copy it: a property that holds a value, not a reference.</summary>
    public bool CopiesValue => _copy is not null;

    /// <summary>Sets it on one owner to what it is on another, of the same class, without boxing the value as a get and a set would.</summary>
    public void CopyValue(object from, object to) => _copy!(from, to);

    public object? Get(object owner) => _field is not null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field is not null) _field.SetValue(owner, value);
        else _property!.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // Copying a component's values by reflection boxed each of them, and made a large part of the garbage of a view's first opening.
    private static class ValueCopy<TOwner, TValue> where TOwner : class
    {
        public static Action<object, object> Make(PropertyInfo property)
        {
            var get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
            var set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
            return (from, to) => set((TOwner)to, get((TOwner)from));
        }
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
