using System.Globalization;

namespace Pellora.Game.Shell.Helpers;

public static partial class PCF
{
    /// <summary>A copy of the template under the parent, at the template's local position.</summary>
    public static Node CreateObj(Node template, Node? parent, bool active = true) =>
        Activate(template.Copy(parent), active);

    public static Node CreateObj(Node template, Node? parent, Vec2 worldPos, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.Position = worldPos;
        return Activate(copy, active);
    }

    public static Node CreateLocalObj(Node template, Node? parent, Vec2 localPos, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.LocalPosition = localPos;
        return Activate(copy, active);
    }

    /// <summary>Shows either the button's child "On" or its child "Off".</summary>
    public static void UpdateButton(Node button, bool isOn)
    {
        UpdateTogleButton(button, isOn);
        button["Off"].Active = !isOn;
    }

    public static void UpdateTogleButton(Node button, bool isOn) => button["On"].Active = isOn;

    /// <summary>The colour of #RGB, #RRGGBB, #RRGGBBAA or a web colour's name; white for any other text.</summary>
    public static Color HexStringToColor(string? text)
    {
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', .. { Length: 6 } rgb] => rgb + "ff",
            ['#', .. { Length: 8 } all] => all,
            _ => null,
        };
        if (uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return Color.Hex((int)(rgba >> 8), (byte)rgba / 255f);

        var named = System.Drawing.Color.FromName(text ?? "");
        return named is { IsKnownColor: true, IsSystemColor: false }
            ? Color.Hex(named.ToArgb(), named.A / 255f)
            : Color.White;
    }

    private static Node Activate(Node node, bool active)
    {
        node.Active = active;
        return node;
    }
}
