using Mono.Cecil;

namespace Glimmerfall.Tests.Architecture;

/// <summary>
/// Every type an assembly's types use: base types and interfaces, fields, signatures, attributes and their
/// arguments, generic arguments and constraints, and whatever a method body names. The compiler's own types
/// (closures, iterators, async state machines) are charged to the type that declared them; a nested type is a
/// type of its own, placed in its outer type's namespace.
/// </summary>
internal static class ReferenceWalk
{
    /// <summary>Reads an assembly with a resolver that also finds the framework's assemblies.</summary>
    public static ModuleDefinition Read(string path)
    {
        var resolver = new DefaultAssemblyResolver();
        resolver.AddSearchDirectory(Path.GetDirectoryName(path)!);
        resolver.AddSearchDirectory(Path.GetDirectoryName(typeof(object).Assembly.Location)!);
        return ModuleDefinition.ReadModule(path, new ReaderParameters { AssemblyResolver = resolver });
    }

    /// <summary>The distinct references between types, one per pair, none from a type to itself.</summary>
    public static IReadOnlySet<TypeEdge> Edges(ModuleDefinition module)
    {
        var edges = new HashSet<TypeEdge>();
        foreach (var type in module.GetTypes())
            if (Owner(type) is { } owner)
                new Collector(owner, edges).Type(type);
        return edges;
    }

    /// <summary>The types written in the source: no compiler-made type, nested ones included.</summary>
    public static IEnumerable<TypeDefinition> DeclaredTypes(ModuleDefinition module) =>
        module.GetTypes().Where(t => Owner(t) == t);

    /// <summary>The namespace a type is placed in: its outermost declaring type's.</summary>
    public static string NamespaceOf(TypeReference type)
    {
        while (type.DeclaringType is not null)
            type = type.DeclaringType;
        return type.Namespace;
    }

    /// <summary>The name a type goes by in the check's reports, as reflection writes it.</summary>
    public static string NameOf(TypeReference type) => type.FullName.Replace('/', '+');

    /// <summary>
    /// The type a definition's references are charged to: the one declaring the outermost compiler-made type
    /// around it, if any; none inside the compiler's top-level types.
    /// </summary>
    private static TypeDefinition? Owner(TypeDefinition type)
    {
        var owner = type;
        for (var t = type; t is not null; t = t.DeclaringType)
            if (IsCompilerMade(t))
                owner = t.DeclaringType;
        return owner;
    }

    private static bool IsCompilerMade(TypeDefinition type) =>
        type.Name.StartsWith('<') ||
        type.CustomAttributes.Any(a => a.AttributeType.FullName == "System.Runtime.CompilerServices.CompilerGeneratedAttribute");

    private sealed class Collector(TypeDefinition owner, HashSet<TypeEdge> edges)
    {
        private readonly string _from = NameOf(owner);
        private readonly string _fromNamespace = NamespaceOf(owner);

        public void Type(TypeDefinition type)
        {
            Attributes(type);
            Reference(type.BaseType);
            foreach (var implemented in type.Interfaces)
            {
                Reference(implemented.InterfaceType);
                Attributes(implemented);
            }
            GenericParameters(type);
            foreach (var field in type.Fields)
            {
                Reference(field.FieldType);
                Attributes(field);
            }
            foreach (var property in type.Properties)
            {
                Reference(property.PropertyType);
                Attributes(property);
            }
            foreach (var @event in type.Events)
            {
                Reference(@event.EventType);
                Attributes(@event);
            }
            foreach (var method in type.Methods)
                Method(method);
        }

        private void Method(MethodDefinition method)
        {
            Attributes(method);
            Attributes(method.MethodReturnType);
            Reference(method.ReturnType);
            foreach (var parameter in method.Parameters)
            {
                Reference(parameter.ParameterType);
                Attributes(parameter);
            }
            GenericParameters(method);
            foreach (var overridden in method.Overrides)
                Member(overridden);
            if (!method.HasBody)
                return;
            foreach (var variable in method.Body.Variables)
                Reference(variable.VariableType);
            foreach (var handler in method.Body.ExceptionHandlers)
                Reference(handler.CatchType);
            foreach (var instruction in method.Body.Instructions)
                Operand(instruction.Operand);
        }

        private void Operand(object? operand)
        {
            switch (operand)
            {
                case TypeReference type:
                    Reference(type);
                    break;
                case MethodReference method:
                    Member(method);
                    break;
                case FieldReference field:
                    Reference(field.DeclaringType);
                    Reference(field.FieldType);
                    break;
                case CallSite site:
                    Reference(site.ReturnType);
                    foreach (var parameter in site.Parameters)
                        Reference(parameter.ParameterType);
                    break;
            }
        }

        private void Member(MethodReference method)
        {
            Reference(method.DeclaringType);
            Reference(method.ReturnType);
            foreach (var parameter in method.Parameters)
                Reference(parameter.ParameterType);
            if (method is GenericInstanceMethod generic)
                foreach (var argument in generic.GenericArguments)
                    Reference(argument);
        }

        private void GenericParameters(IGenericParameterProvider provider)
        {
            foreach (var parameter in provider.GenericParameters)
            {
                Attributes(parameter);
                foreach (var constraint in parameter.Constraints)
                {
                    Reference(constraint.ConstraintType);
                    Attributes(constraint);
                }
            }
        }

        private void Attributes(ICustomAttributeProvider provider)
        {
            foreach (var attribute in provider.CustomAttributes)
            {
                Reference(attribute.AttributeType);
                foreach (var argument in attribute.ConstructorArguments)
                    Argument(argument);
                foreach (var named in attribute.Fields.Concat(attribute.Properties))
                    Argument(named.Argument);
            }
        }

        private void Argument(CustomAttributeArgument argument)
        {
            Reference(argument.Type);
            switch (argument.Value)
            {
                case TypeReference type:
                    Reference(type);
                    break;
                case CustomAttributeArgument boxed:
                    Argument(boxed);
                    break;
                case CustomAttributeArgument[] items:
                    foreach (var item in items)
                        Argument(item);
                    break;
            }
        }

        private void Reference(TypeReference? type)
        {
            switch (type)
            {
                case null or GenericParameter:
                    return;
                case GenericInstanceType generic:
                    Reference(generic.ElementType);
                    foreach (var argument in generic.GenericArguments)
                        Reference(argument);
                    return;
                case FunctionPointerType pointer:
                    Reference(pointer.ReturnType);
                    foreach (var parameter in pointer.Parameters)
                        Reference(parameter.ParameterType);
                    return;
            }
            // An array, a pointer, a by-reference or modified type stands for the type it wraps.
            if (Wrapped(type) is { } inner)
            {
                Reference(inner);
                return;
            }
            // A type of this assembly is charged like an owner; another assembly's compiler-made types are no one's.
            var target = type is TypeDefinition definition ? Owner(definition) : type;
            if (target is null || target.Name.StartsWith('<'))
                return;
            string to = NameOf(target);
            if (to != _from)
                edges.Add(new TypeEdge(_from, _fromNamespace, to, NamespaceOf(target)));
        }

        private static TypeReference? Wrapped(TypeReference type) => type switch
        {
            ArrayType array => array.ElementType,
            ByReferenceType reference => reference.ElementType,
            PointerType pointer => pointer.ElementType,
            PinnedType pinned => pinned.ElementType,
            SentinelType sentinel => sentinel.ElementType,
            RequiredModifierType modified => modified.ElementType,
            OptionalModifierType modified => modified.ElementType,
            _ => null,
        };
    }
}
