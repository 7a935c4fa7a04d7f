using System.Text;

namespace Pellora.Runtime.Assets;

/// <summary>The contents of a data file, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
