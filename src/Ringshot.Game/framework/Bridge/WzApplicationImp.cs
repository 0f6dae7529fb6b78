namespace Ringshot.Game;

/// <summary>The variant of the bridge that this build uses. The desktop's platform module answers as the phone's does.</summary>
public class WzApplicationImp : WzApplicationAndroidImp;
