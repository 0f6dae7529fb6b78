namespace Ringshot.Game;

// The callbacks that components offer as ED_On... fields. The suffix spells the arguments: I is an int, V3 a point,
// Go a scene node, and so on.
public delegate void ED_Void();

public delegate void ED_Void_B(bool value);

public delegate void ED_Void_F(float value);

public delegate void ED_Void_I(int value);

public delegate void ED_Void_S(string value);

public delegate void ED_Void_Go(Node node);

public delegate void ED_Void_V3_I(Vector3 point, int value);

public delegate void ED_Void_V3_I_I(Vector3 point, int first, int second);

public delegate void ED_1Param<T>(T value);

public delegate void ED_2Param<T1, T2>(T1 first, T2 second);

public delegate void ED_3Param<T1, T2, T3>(T1 first, T2 second, T3 third);

public delegate T ED_0Param_Return<T>();
