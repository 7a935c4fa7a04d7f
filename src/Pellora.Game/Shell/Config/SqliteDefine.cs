using Pellora.Game.Core.Framework;

namespace Pellora.Game.Shell.Config;

/// <summary>Where the word database would be found. Nothing opens it.</summary>
public static class SqliteDefine
{
    public const string dbPath = "AllWordData/";
    public const string dbName = "words.db";
    public const string tableName = "words";

    public static string connectString => $"data source ={Util.persistentDataPath}{dbPath}{dbName}";
}
