namespace Pellora.Game.Services.Platform.Plugins;

/// <summary>The plug-in class that keeps a record of crashes.</summary>
public interface ICrashPlugin
{
    const string ClassName = "com.orthec.orthecgame.crash.CrashHandler";

    void init(string infoSavePath);

    void crashTest(string info);
}
