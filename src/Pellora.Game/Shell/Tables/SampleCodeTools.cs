namespace Pellora.Game.Shell.Tables;

/// <summary>What a generator of record classes needs to know about the schema's types.</summary>
public static class SampleCodeTools
{
    public static bool IsBaseType(string typeName) =>
        typeName is "float" or "double" or "char" or "byte" or "short" or "int" or "long" or "string" or "enum"
            or "bool";
}
