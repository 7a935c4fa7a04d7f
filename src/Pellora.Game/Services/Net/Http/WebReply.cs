using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Services.Net.Http;

/// <summary>How a web request ended.</summary>
/// <param name="Status">The HTTP status code, or 0 when no server answered.</param>
/// <param name="Error">What went wrong; empty after a success.</param>
public sealed record WebReply(int Status, byte[] Body, string Error = "")
{
    public bool Ok => Error.IsEmpty();

    public string Text => Body.Utf8ToString();

    public static WebReply Failed(string error) => new(0, [], error);
}
