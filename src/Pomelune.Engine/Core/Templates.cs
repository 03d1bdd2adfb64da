using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Pomelune.Engine;

/// <summary>
/// Copies node trees. A copy gets new nodes with the same layout, activity, names and tags, and
/// new components holding the template's current field values. Every reference to a node or
/// component inside the copied tree is pointed at its copy; references outside stay as they are.
/// Arrays and lists are copied (their elements remapped) so a copy never shares them with its
/// template; objects that implement <see cref="ITemplateCopyable"/> copy themselves; delegates
/// whose target is a copied component are rebound to the copy, and a lambda that captured nodes or
/// components of the template gets its own copy of the captured variables, pointed at the copies,
/// so a button wired in a template's builder acts on its own copy. Everything else is shared.
/// </summary>
public static class Templates
{
    /// <summary>
    /// How one component type is copied, made once per type: each field is read and written
    /// through generated accessors (read-only ones included), not through reflection.
    /// </summary>
    sealed record CopyPlan(FieldAccess[] Remapped, FieldAccess[] Fresh, Func<object>? NewInstance);

    /// <summary>Generated get and set of one field.</summary>
    sealed record FieldAccess(Func<object, object?> Get, Action<object, object?> Set);

    static readonly ConcurrentDictionary<Type, CopyPlan> PlanCache = new();

    /// <summary>
    /// Copies <paramref name="template"/> under <paramref name="parent"/>, keeping its local layout.
    /// The copy's creation steps run at once if the parent is active in a scene; its first updates
    /// run on the next update.
    /// </summary>
    public static Node Instantiate(Node template, Node? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyStructure(template, map);
        var remapper = new Remapper(map);
        foreach (var component in map.Values.OfType<Component>().ToList()) RemapFields(component, remapper);
        copy.Name = template.Name;
        if (parent != null) copy.SetParent(parent, false);
        return copy;
    }

    /// <summary>Copies the node of <paramref name="template"/> and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T template, Node? parent = null) where T : Component
    {
        var index = IndexOf(template);
        var copy = Instantiate(template.Node, parent);
        return (T)copy.Components[index];
    }

    static int IndexOf(Component component)
    {
        var list = component.Node.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], component)) return i;
        }
        throw new InvalidOperationException("Component is not on its node.");
    }

    /// <summary>Builds the detached copy tree; components are attached before the tree enters a scene, so none run yet.</summary>
    static Node CopyStructure(Node source, Dictionary<object, object> map)
    {
        var copy = new Node(source.Name) { Tag = source.Tag };
        map[source] = copy;
        copy.CopyLayoutFrom(source);
        if (!source.ActiveSelf) copy.SetActive(false);
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = c.CloneForTemplate();
            map[c] = cc;
            copy.AttachComponent(cc);
        }
        foreach (var child in source.Children)
        {
            if (child.IsDestroyed || child.IsDestroyPending) continue;
            CopyStructure(child, map).SetParent(copy, false);
        }
        return copy;
    }

    static void RemapFields(Component component, Remapper remapper)
    {
        var plan = PlanOf(component.GetType());
        if (plan.NewInstance != null)
        {
            // Fields marked as not copied take the values a newly constructed component would have.
            var fresh = plan.NewInstance();
            foreach (var field in plan.Fresh) field.Set(component, field.Get(fresh));
        }
        foreach (var field in plan.Remapped)
        {
            var value = field.Get(component);
            if (value == null) continue;
            var mapped = remapper.Map(value);
            if (!ReferenceEquals(mapped, value)) field.Set(component, mapped);
        }
    }

    /// <summary>Makes the copy plan of component type <paramref name="type"/> now rather than at its first copy; throws when the type cannot be copied.</summary>
    public static void Prepare(Type type) => PlanOf(type);

    static CopyPlan PlanOf(Type type) => PlanCache.GetOrAdd(type, BuildPlan);

    static CopyPlan BuildPlan(Type type)
    {
        var remapped = new List<FieldAccess>();
        var fresh = new List<FieldAccess>();
        for (var cur = type; cur != null && cur != typeof(Component); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NotCopiedAttribute))) fresh.Add(AccessOf(f));
                else if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) remapped.Add(AccessOf(f));
            }
        }
        return new CopyPlan(remapped.ToArray(), fresh.ToArray(), fresh.Count == 0 ? null : ConstructorOf(type));
    }

    /// <summary>A getter and a setter emitted for <paramref name="field"/>; the setter writes read-only fields too, as reflection would.</summary>
    static FieldAccess AccessOf(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        var get = new DynamicMethod("get_" + field.Name, typeof(object), [typeof(object)], owner.Module, skipVisibility: true);
        var il = get.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldfld, field);
        if (field.FieldType.IsValueType) il.Emit(OpCodes.Box, field.FieldType);
        il.Emit(OpCodes.Ret);

        var set = new DynamicMethod("set_" + field.Name, null, [typeof(object), typeof(object)], owner.Module, skipVisibility: true);
        il = set.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return new FieldAccess(get.CreateDelegate<Func<object, object?>>(), set.CreateDelegate<Action<object, object?>>());
    }

    /// <summary>A new instance of <paramref name="type"/> through its parameterless constructor, public or not.</summary>
    static Func<object> ConstructorOf(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                          ?? throw new InvalidOperationException($"{type.Name} has not-copied fields but no parameterless constructor");
        var method = new DynamicMethod("new_" + type.Name, typeof(object), Type.EmptyTypes, type.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    sealed class Remapper(Dictionary<object, object> map) : ITemplateRemapper
    {
        readonly Dictionary<object, object> closures = new(ReferenceEqualityComparer.Instance);

        public T Remap<T>(T value) => value == null ? value : (T)Map(value);

        public object Map(object value)
        {
            if (map.TryGetValue(value, out var mapped)) return mapped;
            switch (value)
            {
                case Node or Component or string:
                    return value;
                case ITemplateCopyable copyable:
                    return copyable.CopyForTemplate(this);
                case Delegate d:
                    return RemapDelegate(d);
                case Array array when !array.GetType().GetElementType()!.IsPrimitive:
                {
                    var copy = (Array)array.Clone();
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var e = copy.GetValue(i);
                        if (e != null) copy.SetValue(Map(e), i);
                    }
                    return copy;
                }
                case Array primitives:
                    return primitives.Clone();
                case IList list when IsGenericList(list.GetType()):
                {
                    var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
                    foreach (var e in list) copy.Add(e == null ? null : Map(e));
                    return copy;
                }
                default:
                    return value;
            }
        }

        Delegate RemapDelegate(Delegate d)
        {
            var parts = d.GetInvocationList();
            bool changed = false;
            for (int i = 0; i < parts.Length; i++)
            {
                var target = parts[i].Target;
                if (target == null) continue;
                var newTarget = map.TryGetValue(target, out var mapped) ? mapped : IsClosure(target) ? CopyClosure(target) : target;
                if (ReferenceEquals(newTarget, target)) continue;
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), newTarget, parts[i].Method);
                changed = true;
            }
            return changed ? Delegate.Combine(parts)! : d;
        }

        static bool IsClosure(object value)
        {
            var type = value.GetType();
            return type.IsClass && type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false);
        }

        /// <summary>
        /// The variables a lambda captured, copied when any of them (or of an enclosing scope's)
        /// is inside the template; the closure itself when none is. One closure shared by several
        /// lambdas gets one copy.
        /// </summary>
        object CopyClosure(object closure)
        {
            if (closures.TryGetValue(closure, out var done)) return done;
            closures[closure] = closure;
            var copy = MemberwiseCloneMethod.Invoke(closure, null)!;
            bool changed = false;
            foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                var value = field.GetValue(closure);
                if (value == null || field.FieldType.IsValueType) continue;
                var mapped = map.TryGetValue(value, out var m) ? m : value is Delegate d ? RemapDelegate(d) : IsClosure(value) ? CopyClosure(value) : value;
                if (ReferenceEquals(mapped, value)) continue;
                field.SetValue(copy, mapped);
                changed = true;
            }
            var result = changed ? copy : closure;
            closures[closure] = result;
            return result;
        }

        static bool IsGenericList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
    }
}

/// <summary>Remaps references into a template copy; handed to <see cref="ITemplateCopyable"/> objects.</summary>
public interface ITemplateRemapper
{
    /// <summary>Returns the copy of a node, component or copyable value inside the copied tree, or the value itself.</summary>
    T Remap<T>(T value);
}

/// <summary>A value held by a component (an event, a list of listeners) that must be copied, not shared, when its component is copied.</summary>
public interface ITemplateCopyable
{
    /// <summary>Returns this value's copy for the copied component, with its references passed through <paramref name="remapper"/>.</summary>
    object CopyForTemplate(ITemplateRemapper remapper);
}
