using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Shell.Tables;

/// <summary>The value types of the workbook format.</summary>
public static class ExcelTools
{
    /// <summary>The type that a vertical sheet's entry is marked with, or the empty text for an unknown mark.</summary>
    public static string TypeKeyToType(byte key) => key switch
    {
        1 => "bool",
        2 => "float",
        3 => "double",
        4 => "int",
        5 => "long",
        6 => "string",
        7 => "enum",
        _ => "",
    };

    /// <summary>The type and the decoder of a plain value; null for any other type name.</summary>
    internal static (Type Type, Func<ByteReader, object?> Read)? PlainDecoder(string typeName) => typeName switch
    {
        "bool" => (typeof(bool), reader => reader.ReadByte() == 1),
        "float" => (typeof(float), reader => reader.ReadFloat()),
        "double" => (typeof(double), reader => reader.ReadDouble()),
        "int" => (typeof(int), reader => reader.ReadInt()),
        "long" => (typeof(long), reader => reader.ReadLong()),
        "string" => (typeof(string), reader => reader.ReadString()),
        _ => null,
    };
}
