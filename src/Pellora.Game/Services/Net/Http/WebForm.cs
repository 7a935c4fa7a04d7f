using System.Net.Http.Headers;

namespace Pellora.Game.Services.Net.Http;

/// <summary>A multipart form of text and file fields, with its names quoted as a browser would send them.</summary>
public sealed class WebForm() : MultipartContent("form-data")
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public WebForm AddText(string field, string text) => AddPart(new StringContent(text), field, null);

    /// <summary>Adds a file that is named after its field.</summary>
    public WebForm AddFile(string field, byte[] data)
    {
        var (extension, type) = data.StartsWith(PngSignature)
            ? (".png", "image/png")
            : (".dat", "application/octet-stream");
        return AddPart(new ByteArrayContent(data) { Headers = { ContentType = new(type) } }, field, field + extension);
    }

    private WebForm AddPart(HttpContent part, string field, string? fileName)
    {
        part.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
        {
            Name = Quoted(field),
            FileName = fileName is null ? null : Quoted(fileName),
        };
        Add(part);
        return this;
    }

    private static string Quoted(string name) => $"\"{Uri.EscapeDataString(name)}\"";
}
