using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>The test assembly's entry point: a process that saves again and again until a test kills it.</summary>
public static class EndlessWriter
{
    public const int KeyCount = 20;

    public static void Main(string[] arguments)
    {
        App.Start(new HeadlessHost(arguments[0], DateTime.UnixEpoch));
        AccountDataManager.Init("Guest");
        for (int save = 0; save < 10_000; save++)
        {
            string text = new((char)('a' + save % 26), 50_000);
            for (int key = 0; key < KeyCount; key++)
                AccountDataManager.SetString($"key{key}", text, isSave: false);
            AccountDataManager.SaveData(immediately: true);
            if (save == 0 && SaveWriter.WaitUntilWritten(TimeSpan.FromMinutes(1)))
                Console.WriteLine(AccountDataManager.dataFilePath);
        }
    }
}
