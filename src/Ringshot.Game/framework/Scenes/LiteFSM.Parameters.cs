/*
 * Keeps named values in one dictionary per type, and they outlive the states that set them:
 * neither a switch of state nor Clear empties them. A setter adds or overwrites, and returns the
 * value it stored. A getter returns the caller's fallback for a name that was never set, and
 * doesn't store it.
 */
namespace Ringshot.Game.Wz;

// Values that states leave for one another. Each type has names of its own.
public sealed partial class LiteFSM
{
    private readonly Dictionary<string, int> mIntParams = [];
    private readonly Dictionary<string, float> mFloatParams = [];
    private readonly Dictionary<string, long> mLongParams = [];
    private readonly Dictionary<string, bool> mBoolParams = [];
    private readonly Dictionary<string, string?> mStringParams = [];
    private readonly Dictionary<string, Vector3> mVec3Params = [];
    private readonly Dictionary<string, Node?> mGameObjectParams = [];

    public int SetIntParam(string name, int value) => mIntParams[name] = value;

    public int GetIntParam(string name, int fallback) => mIntParams.GetValueOrDefault(name, fallback);

    public float SetFloatParam(string name, float value) => mFloatParams[name] = value;

    /// <summary>
    /// After only SetIntParam("hp", 3), GetFloatParam("hp", 1) gives 1, since it looks in the float
    /// dictionary alone.
    /// </summary>
    public float GetFloatParam(string name, float fallback) => mFloatParams.GetValueOrDefault(name, fallback);

    public long SetLongParam(string name, long value) => mLongParams[name] = value;

    public long GetLongParam(string name, long fallback) => mLongParams.GetValueOrDefault(name, fallback);

    public bool SetBoolParam(string name, bool value) => mBoolParams[name] = value;

    public bool GetBoolParam(string name, bool fallback) => mBoolParams.GetValueOrDefault(name, fallback);

    public string? SetStringParam(string name, string? value) => mStringParams[name] = value;

    /// <summary>
    /// A null that was set counts as present, so it is returned in place of the fallback.
    /// </summary>
    public string? GetStringParam(string name, string? fallback) => mStringParams.GetValueOrDefault(name, fallback);

    public Vector3 SetVec3Param(string name, Vector3 value) => mVec3Params[name] = value;

    public Vector3 GetVec3Param(string name, Vector3 fallback = default) => mVec3Params.GetValueOrDefault(name, fallback);

    public Node? SetGameObjParam(string name, Node? value) => mGameObjectParams[name] = value;

    /// <summary>
    /// Gives back the reference as it was set, without checking that the node is still alive.
    /// </summary>
    public Node? GetGameObjParam(string name, Node? fallback = null) => mGameObjectParams.GetValueOrDefault(name, fallback);
}
