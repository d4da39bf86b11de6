namespace Bodrik.Engine.Storage.Nrbf;

/// <summary>The format's kinds of member, by their numbers in the file.</summary>
internal enum TypeKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The format's primitives, by their numbers in the file.</summary>
internal enum Primitive : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
    Single = 11,
    DateTime = 13,
}

/// <summary>How the file declares a member or an element.</summary>
internal sealed record StoredType(TypeKind Kind, string Name, Primitive Primitive = Primitive.None)
{
    public const string GameLibrary = "Bodrik";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public StoredType AsList => Generic("System.Collections.Generic.List`1");

    public StoredType AsArray =>
        Kind switch
        {
            TypeKind.Primitive => new(TypeKind.PrimitiveArray, Name + "[]", Primitive),
            TypeKind.String => new(TypeKind.StringArray, Name + "[]"),
            _ => new(Kind, Name + "[]"),
        };

    public static StoredType Of(Type type)
    {
        if (type == typeof(string))
            return new(TypeKind.String, type.FullName!);
        if (type == typeof(DateTime?))
            return Of(typeof(DateTime)).Generic("System.Nullable`1");
        if (type.IsEnum || type.IsAssignableTo(typeof(ISaveRecord)))
            return new(TypeKind.Class, PlainName(type));

        var primitive = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Primitive.Boolean,
            TypeCode.Int32 => Primitive.Int32,
            TypeCode.Single => Primitive.Single,
            TypeCode.DateTime => Primitive.DateTime,
            _ => throw new NotSupportedException($"{type} cannot be saved; a record implements ISaveRecord."),
        };
        return new(TypeKind.Primitive, type.FullName!, primitive);
    }

    // Without the namespace, so that moving a type to another folder keeps its saves.
    private static string PlainName(Type type) => type.FullName![(type.FullName!.LastIndexOf('.') + 1)..];

    private StoredType Generic(string name) =>
        new(TypeKind.SystemClass, $"{name}[[{Name}, {(Kind == TypeKind.Class ? GameLibrary : SystemLibrary)}]]");
}
