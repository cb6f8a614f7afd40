/*
 * Duplicates an entity and its descendants in two passes. CopyTree builds the entities with blank
 * components and records each pair in copies; only then does Copy fill the component fields, so a
 * reference to any part of the tree finds its counterpart whatever the order. CopyValue decides
 * whether a value is reused, shared, retargeted or copied, and recurses through CopyFields.
 * FieldsOf keeps the field lists by type for later copies.
 */
using System.Collections;
using System.Reflection;

namespace Sevenspire.Engine;

/// <summary>Marks a component's field as running state, which a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies an entity tree. Plain records, arrays and lists are copied deeply; references into the tree point at the
/// copies; other entities, templates and assets are shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, since two equal records are still two objects and must not merge into
    /// one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Entity Copy(Entity source)
    {
        var copier = new Copier();
        var root = copier.CopyTree(source, null);
        foreach (var (original, copy) in copier.components)
        {
            copier.CopyFields(original, copy);
            // Components later in the list are still unfilled at this point.
            copy.OnCopied();
        }
        return root;
    }

    /// <summary>
    /// A struct is plain when none of its fields needs a deep copy: one of three floats is, one
    /// that holds a list is not.
    /// </summary>
    private static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsValueType && FieldsOf(type).Length == 0);

    /// <summary>All of a component's own fields; of anything else, those that a shallow copy leaves shared.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var known))
            return known;
        var isComponent = type.IsAssignableTo(typeof(Component));
        var fields = new List<FieldInfo>();
        // Walks up the bases because reflection returns private fields only for the type that
        // declares them. Stopping before Component keeps state such as started out of the copy.
        for (var level = type; level != null && level != typeof(Component); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(OwnFields).Where(field =>
                isComponent ? !field.IsDefined(typeof(NotCopiedAttribute)) : !IsPlainValue(field.FieldType)));
        }
        return fieldsByType[type] = [.. fields];
    }

    private Entity CopyTree(Entity source, Transform? parent)
    {
        var copy = new Entity(source.Name, parent) { Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        (copies[source], copies[source.Transform]) = (copy, copy.Transform);
        foreach (var component in source.components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set before Add, while Entity is null, so the setter stores the flag and goes no
            // further.
            blank.Enabled = component.Enabled;
            copies[component] = copy.Add(blank);
            components.Add((component, blank));
        }
        foreach (var child in source.Transform.Children)
            CopyTree(child.Entity, copy.Transform);
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        if (value == null || IsPlainValue(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        // Scene items of this tree were found in copies above, so one that gets here lies outside
        // it.
        if (value is SceneItem or Asset or MemberInfo or IEqualityComparer or IEqualityComparer<string>)
            return value;
        if (value is Delegate handlers)
            return Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]);

        // Registered before its fields are copied, so cycles end: when A refers to B and B back to
        // A, the second visit to A finds its copy.
        var copy = copies[value] = shallowCopy(value);
        if (copy is not Array array)
            CopyFields(value, copy);
        else if (!IsPlainValue(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                array.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>
    /// A handler bound to a copied scene item is bound to the copy instead; a static one, or one
    /// bound to a closure, is kept as it is.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        handler.Target is SceneItem target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;
}
