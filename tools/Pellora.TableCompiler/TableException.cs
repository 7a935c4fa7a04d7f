namespace Pellora.TableCompiler;

/// <summary>A fault in a table, worded so that MSBuild and editors take it as an error at that place.</summary>
public sealed class TableException(string path, int row, int column, string problem)
    : Exception($"{path}({row},{column}): error TABLE: row {row}, column {column}: {problem}");
