namespace Pellora.Game.Core.Lib.Collections;

/// <summary>Makes the mutable tuples, which are shared by reference and equal only to themselves.</summary>
public static class CTuple
{
    public static CTuple<TA> Create<TA>(TA a) => new() { A = a };

    public static CTuple<TA, TB> Create<TA, TB>(TA a, TB b) => new() { A = a, B = b };

    public static CTuple<TA, TB, TC> Create<TA, TB, TC>(TA a, TB b, TC c) => new() { A = a, B = b, C = c };

    public static CTuple<TA, TB, TC, TD> Create<TA, TB, TC, TD>(TA a, TB b, TC c, TD d) =>
        new() { A = a, B = b, C = c, D = d };

    public static CTuple<TA, TB, TC, TD, TE> Create<TA, TB, TC, TD, TE>(TA a, TB b, TC c, TD d, TE e) =>
        new() { A = a, B = b, C = c, D = d, E = e };

    public static CTuple<TA, TB, TC, TD, TE, TF> Create<TA, TB, TC, TD, TE, TF>(TA a, TB b, TC c, TD d, TE e, TF f) =>
        new() { A = a, B = b, C = c, D = d, E = e, F = f };

    /// <summary>Unpacks an array of untyped values; anything else gives null.</summary>
    public static CTuple<TA, TB>? DeBox<TA, TB>(object? obj) =>
        obj is object[] v ? Create((TA)v[0], (TB)v[1]) : null;

    public static CTuple<TA, TB, TC>? DeBox<TA, TB, TC>(object? obj) =>
        obj is object[] v ? Create((TA)v[0], (TB)v[1], (TC)v[2]) : null;

    public static CTuple<TA, TB, TC, TD>? DeBox<TA, TB, TC, TD>(object? obj) =>
        obj is object[] v ? Create((TA)v[0], (TB)v[1], (TC)v[2], (TD)v[3]) : null;

    public static CTuple<TA, TB, TC, TD, TE>? DeBox<TA, TB, TC, TD, TE>(object? obj) =>
        obj is object[] v ? Create((TA)v[0], (TB)v[1], (TC)v[2], (TD)v[3], (TE)v[4]) : null;

    public static CTuple<TA, TB, TC, TD, TE, TF>? DeBox<TA, TB, TC, TD, TE, TF>(object? obj) =>
        obj is object[] v ? Create((TA)v[0], (TB)v[1], (TC)v[2], (TD)v[3], (TE)v[4], (TF)v[5]) : null;
}

/// <summary>A mutable tuple of one value.</summary>
public sealed class CTuple<TA>
{
    public TA A = default!;
}

/// <summary>A mutable tuple of two values.</summary>
public sealed class CTuple<TA, TB>
{
    public TA A = default!;
    public TB B = default!;
}

/// <summary>A mutable tuple of three values.</summary>
public sealed class CTuple<TA, TB, TC>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
}

/// <summary>A mutable tuple of four values.</summary>
public sealed class CTuple<TA, TB, TC, TD>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
}

/// <summary>A mutable tuple of five values.</summary>
public sealed class CTuple<TA, TB, TC, TD, TE>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
    public TE E = default!;
}

/// <summary>A mutable tuple of six values.</summary>
public sealed class CTuple<TA, TB, TC, TD, TE, TF>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
    public TE E = default!;
    public TF F = default!;
}
