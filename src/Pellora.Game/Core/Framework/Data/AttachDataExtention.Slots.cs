/*
 * Gives attached values eight fixed slots, A to H, so that a caller needs a node and a host but no
 * key of its own. Each slot has the same five operations, and each of them forwards to the general
 * method of this partial class with the slot's constant key. An entry is therefore found by host
 * node, target node and slot together. Null or destroyed arguments, missing entries and type
 * mismatches are dealt with in the general methods, not here.
 */
namespace Pellora.Game.Core.Framework.Data;

// Eight ready-made keys, for views that keep only a few anonymous values on a node.
public static partial class AttachDataExtention
{
    /// <summary>
    /// The eight strings must stay distinct, since slots with equal keys would overwrite each
    /// other. Calling AddData with one of these strings reaches the same entry as the slot's own
    /// method.
    /// </summary>
    public const string key_a = "c_d_c_k_a_231";
    public const string key_b = "c_d_c_k_b_231";
    public const string key_c = "c_d_c_k_c_231";
    public const string key_d = "c_d_c_k_d_231";
    public const string key_e = "c_d_c_k_e_231";
    public const string key_f = "c_d_c_k_f_231";
    public const string key_g = "c_d_c_k_g_231";
    public const string key_h = "c_d_c_k_h_231";

    /// <summary>
    /// Overwrites what the slot held. Two components of one node, used as hosts, share the slot for
    /// a given target, because a host is reduced to its node.
    /// </summary>
    public static void AddDataA<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_a, data);

    public static T? GetDataA<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_a, def);

    /// <summary>
    /// With def 0 and an updater that adds 1, the first call finds nothing, passes 0, then stores
    /// and returns 1; the second returns 2.
    /// </summary>
    public static T? UpdateDataA<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_a, updater, def);

    public static bool HasDataA(this Node? obj, SceneObject? host) => obj.HasData(host, key_a);

    public static void RemoveDataA(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_a);

    public static void AddDataB<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_b, data);

    /// <summary>
    /// T must fit the stored type: an int 5 read as long is logged and yields def, since a boxed
    /// int is not converted.
    /// </summary>
    public static T? GetDataB<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_b, def);

    public static T? UpdateDataB<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_b, updater, def);

    public static bool HasDataB(this Node? obj, SceneObject? host) => obj.HasData(host, key_b);

    public static void RemoveDataB(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_b);

    public static void AddDataC<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_c, data);

    public static T? GetDataC<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_c, def);

    public static T? UpdateDataC<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_c, updater, def);

    /// <summary>
    /// True also for a slot that holds null, which GetDataC cannot tell from an empty slot when def
    /// is null.
    /// </summary>
    public static bool HasDataC(this Node? obj, SceneObject? host) => obj.HasData(host, key_c);

    public static void RemoveDataC(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_c);

    public static void AddDataD<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_d, data);

    public static T? GetDataD<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_d, def);

    public static T? UpdateDataD<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_d, updater, def);

    public static bool HasDataD(this Node? obj, SceneObject? host) => obj.HasData(host, key_d);

    /// <summary>
    /// Empties this slot only; the target's other slots under the same host remain.
    /// </summary>
    public static void RemoveDataD(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_d);

    public static void AddDataE<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_e, data);

    public static T? GetDataE<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_e, def);

    public static T? UpdateDataE<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_e, updater, def);

    public static bool HasDataE(this Node? obj, SceneObject? host) => obj.HasData(host, key_e);

    public static void RemoveDataE(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_e);

    public static void AddDataF<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_f, data);

    public static T? GetDataF<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_f, def);

    /// <summary>
    /// If the updater throws, the slot keeps its old value, and the caller gets def rather than
    /// that value.
    /// </summary>
    public static T? UpdateDataF<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_f, updater, def);

    public static bool HasDataF(this Node? obj, SceneObject? host) => obj.HasData(host, key_f);

    public static void RemoveDataF(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_f);

    public static void AddDataG<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_g, data);

    public static T? GetDataG<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_g, def);

    public static T? UpdateDataG<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_g, updater, def);

    public static bool HasDataG(this Node? obj, SceneObject? host) => obj.HasData(host, key_g);

    public static void RemoveDataG(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_g);

    public static void AddDataH<T>(this Node? obj, SceneObject? host, T data) => obj.AddData(host, key_h, data);

    /// <summary>
    /// The default is returned but not stored, so a later HasDataH still answers false.
    /// </summary>
    public static T? GetDataH<T>(this Node? obj, SceneObject? host, T? def = default) => obj.GetData(host, key_h, def);

    public static T? UpdateDataH<T>(this Node? obj, SceneObject? host, Func<T?, T> updater, T? def = default) =>
        obj.UpdateData(host, key_h, updater, def);

    public static bool HasDataH(this Node? obj, SceneObject? host) => obj.HasData(host, key_h);

    public static void RemoveDataH(this Node? obj, SceneObject? host) => obj.RemoveData(host, key_h);
}
