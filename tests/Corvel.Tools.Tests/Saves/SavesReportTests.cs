using Corvel.Dev;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class SavesReportTests
{
    /// <summary>The kill test follows the guide that the report names, since it takes every other tap.</summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "training")]
    [InlineData(false, true, "collection")]
    [InlineData(true, true, "training")]
    public void TellsWhichGuideTheHomeShowsNext(bool training, bool collection, string? guide)
    {
        var folder = Directory.CreateTempSubdirectory("corvel-saves-");
        try
        {
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) }, player =>
            {
                player.stage = 7;
                (DataMgr.Instance.settingData.newbeeTalentEnable, DataMgr.Instance.settingData.newbeeOfflineEnable) =
                    (training, collection);
            });
            var report = SavesCommand.Read(folder.FullName);
            Assert.Empty(report.Warnings);
            Assert.Equal((7, guide), (report.Player?.Stage, report.Guide));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
