namespace Pellora.Tests.Runtime.Rendering;

/// <summary>The drawings that the rendering tests paint: shapes in an SVG of so many units.</summary>
internal static class TestDrawing
{
    public static string Of(int width, int height, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">"""
        + shapes + "</svg>";
}
