/*
 * Checks how the game's records turn into text in Preferences, come back from it, and reach the
 * disk. A record is loaded when its Instance is first used, so tests that supply stored text put
 * it into Preferences before touching that record. Changes live in the object until it is saved,
 * saving hands the text to Preferences, and the end of the frame writes prefs.json. A record that
 * cannot be read is copied to a key of its own before a new one takes its place.
 */
namespace Tombfoolery.Tests;

public class SaveDataTests
{
    private const string Stages = "USER_STAGE_PROGRESS";

    [Fact]
    public void RecordsKeepTheirStoredFormAcrossARestart()
    {
        // The line breaks serve only the reader and are removed before comparing. Floats are
        // stored widened to double, which is why 0.1 appears as 0.10000000149011612.
        const string StageText = """
            {"stageSavesData":{"1":{"stageID":1,"isCompleted":true,"isUnlocked":true,"timePlayedSecBeforeWin":12.5,
            "defeatCountBeforeWin":1,"retryUseCount":0,"deathLocations":[{"x":0.10000000149011612,"y":-2.0,"z":1.0000000200408773E+20}]},
            "2":{"stageID":2,"isCompleted":false,"isUnlocked":true,"timePlayedSecBeforeWin":0.0,
            "defeatCountBeforeWin":0,"retryUseCount":0,"deathLocations":null}},"winCount":1,"lastPlayedStageID":2}
            """;
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            UserStageProgress stages = UserStageProgress.Instance;
            Assert.Equal("""{"stageSavesData":{},"winCount":0,"lastPlayedStageID":1}""", Preferences.GetString(Stages));
            stages.OnLoseStage(1);
            stages.GetStageSave(1).timePlayedSecBeforeWin = 12.5f;
            stages.GetStageSave(1).GetDeathLocations().Add(new Vector3Json(new Vector3(0.1f, -2, 1e20f)));
            stages.CompleteStage(1);
            // A loss after the win must not count, so defeatCountBeforeWin stays at 1.
            stages.OnLoseStage(1);
            stages.Save();
            // Three lives to begin with, less 4, gives -1: the amount may go below zero.
            UserInventory.Instance.AddItem("life", -4);
            UserCharacterSkin.QueueNewSkinNoti("Ninja");
            // Queued twice, the skin is expected only once in the stored list.
            UserCharacterSkin.QueueNewSkinNoti("Ninja");
            AchievementSaveManager.Instance.GetProgress("SawDeath").AddValue(2, saveData: true);
        });

        FreshApp.Run(() =>
        {
            // The clock is months ahead, so a login time worked out anew on loading would differ
            // from the stored one.
            using var app = TestApp.Start(new() { DataFolder = data.Path, StartTime = new(2027, 1, 1, 0, 0, 0, TimeSpan.Zero) });
            AssertStored(Stages, UserStageProgress.Instance.Data, StageText.ReplaceLineEndings(""));
            AssertStored("USER_INVENTORY", UserInventory.Instance.Data, """{"itemsOwned":{"life":-1},"version":null}""");
            AssertStored("CHARACTER_SKIN", UserCharacterSkin.Instance.Data, """{"currentSkinId":null,"newSkinNotiQueue":["Ninja"]}""");
            AssertStored(
                "ACHIEVEMENT",
                AchievementSaveManager.Instance.Data,
                """{"progress":{"SawDeath":{"Value":2}},"nextDailyLoginTime":"03/07/2026 00:00:00"}""");
        });

        // Compares the stored text and the loaded record written out again, so neither saving nor
        // loading may drop or reformat a value.
        static void AssertStored(string key, JsonSaveData record, string expected)
        {
            Assert.Equal(expected, Preferences.GetString(key));
            Assert.Equal(expected, record.ToJson());
        }
    }

    [Fact]
    public void WhatAFrameSavesReachesTheDiskTogetherInOneWriteAtItsEnd() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        string prefs = Path.Combine(App.DataFolder, "prefs.json");
        // Using both records here makes them exist before the baseline is taken, so their creation
        // does not mix with the changes under test.
        _ = (AchievementSaveManager.Instance, UserInventory.Instance);
        UserStageProgress.Instance.GetStageSave(1).GetDeathLocations().Add(new Vector3Json(Vector3.Zero));
        UserStageProgress.Instance.Save();
        app.Step();
        Preferences.AwaitWrites();
        string before = File.ReadAllText(prefs);

        AchievementSaveManager.Instance.GetProgress(AchievementConst.SpikeDeath).AddValue(1, saveData: true);
        UserInventory.Instance.AddItem(ItemsId.LifeItemId, -1);
        UserStageProgress.Instance.OnLoseStage(1);
        // An edit inside the list does not save itself; the Save below has to carry it.
        UserStageProgress.Instance.GetStageSave(1).GetDeathLocations()[0].x = 7;
        UserStageProgress.Instance.Save();
        // Three records have changed by now, but within the frame the disk still holds the old
        // text.
        Assert.Equal(before, File.ReadAllText(prefs));

        app.Step();
        Preferences.AwaitWrites();
        string after = File.ReadAllText(prefs);
        // The quotes carry backslashes because each record is a text inside the JSON of the
        // preferences.
        Assert.Contains("""\"SpikeDeath\":{\"Value\":1}""", after);
        Assert.Contains("""\"life\":2""", after);
        Assert.Contains("""\"defeatCountBeforeWin\":1""", after);
        Assert.Contains("""\"x\":7.0""", after);

        // Each write keeps the file it replaces, so a second write in the frame would have kept a half-saved one.
        Assert.Equal(before, File.ReadAllText(prefs + ".bak"));
    });

    [Fact]
    public void OnlyAStageAfterACompletedOneStartsUnlockedAndALookUpMakesNothing() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        UserStageProgress stages = UserStageProgress.Instance;
        Assert.Null(stages.GetStageSave(4, makeSaveIfNull: false));
        // Looking up a stage creates its entry unless told otherwise, so stage 3 exists from here
        // on.
        stages.GetStageSave(3).isCompleted = true;

        // Stage 4 follows the completed 3 and starts unlocked; 5 follows an unfinished 4, and 8
        // has no stored predecessor. Stage 3 stays locked itself, as it was made before anything
        // was completed.
        Assert.Equal(
            [false, true, false, false],
            new[] { 3, 4, 5, 8 }.Select(stage => stages.GetStageSave(stage, makeSaveIfNull: true)!.isUnlocked));
        // No entry for 2 or 7 has appeared, so checking the stage before does not create it.
        Assert.Equal(["3", "4", "5", "8"], stages.Data.stageSavesData.Keys);
    });

    /// <summary>
    /// The message has to give the path to the bad value, down to the index in a list. 1e20 and
    /// 99999999999 are whole but do not fit an int, so they are refused and not cut down.
    /// </summary>
    [Theory]
    [InlineData("{\"winCount\":3,", "end of data")]
    [InlineData("null", "null is not an object")]
    [InlineData("{\"winCount\":\"many\"}", "\"winCount\" is \"many\", not a whole number")]
    [InlineData("{\"winCount\":1e20}", "\"winCount\" is 1e20, not a whole number")]
    [InlineData("{\"lastPlayedStageID\":99999999999}", "\"lastPlayedStageID\" is 99999999999, not a whole number")]
    [InlineData("{\"stageSavesData\":{\"1\":{\"timePlayedSecBeforeWin\":\"long\"}}}", "\"stageSavesData.1.timePlayedSecBeforeWin\" is")]
    [InlineData("{\"stageSavesData\":{\"7\":{\"deathLocations\":[{},{\"y\":true}]}}}", "\"stageSavesData.7.deathLocations[1].y\" is true")]
    public void ADamagedRecordIsKeptAsideNamingTheValueAndTheOthersAreUntouched(string damage, string named) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // The usual name for the copy is taken, so the new one must go to the next number and
        // leave the earlier copy alone.
        Preferences.SetString(Stages + "_DAMAGED", "an earlier one");
        Preferences.SetString(Stages, damage);
        Preferences.SetString("USER_INVENTORY", """{"itemsOwned":{"life":-7}}""");

        // This first use loads the record, finds the damage and sets it aside.
        Assert.True(UserStageProgress.Instance.IsNewData());
        app.ExpectLogged($"'{Stages}' is damaged and starts anew; what it held is kept as '{Stages}_DAMAGED2': ");
        app.ExpectLogged(named);
        Assert.Equal(damage, Preferences.GetString(Stages + "_DAMAGED2"));
        Assert.Equal("an earlier one", Preferences.GetString(Stages + "_DAMAGED"));
        Assert.Equal(-7, UserInventory.Instance.GetItemOwnedAmount("life"));
    });

    [Fact]
    public void ARecordThatIsNotATextIsKeptAsideToo() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Preferences.SetInt(Stages, 42);

        Assert.True(UserStageProgress.Instance.IsNewData());
        app.ExpectLogged($"'{Stages}' is damaged and starts anew; what it held is kept as '{Stages}_DAMAGED': it is 42, not the text");
        // The copy keeps its type: the value is still an integer, not a text of it.
        Assert.Equal(42, Preferences.GetInt(Stages + "_DAMAGED"));
        Assert.StartsWith("{", Preferences.GetString(Stages));
    });

    [Fact]
    public void OnlyTheNewestGravesOfALongListAreRead() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        string graves = string.Join(',', Enumerable.Range(0, 40).Select(x => $$"""{"x":{{x}}}"""));
        Preferences.SetString(Stages, """{"stageSavesData":{"1":{"deathLocations":[""" + graves + "]}}}");

        // Graves are stored oldest first, so of 0 to 39 the last five remain, in their old order.
        Assert.Equal([35, 36, 37, 38, 39], UserStageProgress.Instance.GetStageSave(1).GetDeathLocations().Select(grave => grave.x));
    });

    [Fact]
    public void NullsAndAbsurdNumbersDoNoHarm() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Covers an entry that is null, a stage below 1, a counter at its limit and an unknown
        // member. None of these makes the record count as damaged.
        Preferences.SetString(Stages, """{"stageSavesData":{"1":null},"lastPlayedStageID":-5,"winCount":2147483647,"extra":1}""");
        Preferences.SetString("USER_INVENTORY", """{"itemsOwned":null}""");
        Preferences.SetString("CHARACTER_SKIN", """{"currentSkinId":"","newSkinNotiQueue":null}""");
        Preferences.SetString("ACHIEVEMENT", """{"progress":null,"nextDailyLoginTime":null}""");

        Assert.Equal(1, UserStageProgress.Instance.Data.lastPlayedStageID);
        UserStageProgress.Instance.CompleteStage(1);
        // One more win must not wrap the counter round to a negative number.
        Assert.Equal(int.MaxValue, UserStageProgress.Instance.Data.winCount);
        // A null list of items is treated like a new inventory, with its three lives.
        Assert.Equal(3, UserInventory.Instance.GetItemOwnedAmount("life"));
        UserCharacterSkin.QueueNewSkinNoti("Robot");
        Assert.Equal("Mummy", UserCharacterSkin.GetCurrentSkin());
        Assert.Null(AchievementSaveManager.Instance.Data.nextDailyLoginTime);
        Assert.True(AchievementSaveManager.Instance.CanGetDailyReward());
    });

    /// <summary>
    /// NaN and the infinities have no form as JSON numbers, yet must come back unchanged.
    /// Assert.Equal treats NaN as equal to itself, unlike the == operator. The longest valid time
    /// is 9999 seconds, inclusive.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(float.NegativeInfinity, false)]
    [InlineData(9999.001f, false)]
    [InlineData(9999f, true)]
    public void AnyStageTimeSurvivesARoundTrip(float seconds, bool isValid) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        UserStageProgress stages = UserStageProgress.Instance;
        stages.GetStageSave(1).timePlayedSecBeforeWin = seconds;
        stages.Save();
        // Replaces the data in memory with what was stored, so the check below reads the text's
        // value.
        stages.Load();
        Assert.Equal(seconds, stages.GetStageSave(1).timePlayedSecBeforeWin);
        Assert.Equal(isValid, stages.GetStageSave(1).CheckTimePlayedBeforeWinValid());
    });

    [Fact]
    public void EachDayOfPlayCountsOnceUpToFourteen() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Assert.Equal(1, LogInAfter(hours: 0));
        Assert.Equal(1, LogInAfter(hours: 11));
        // Twelve hours after the first login a new day has begun, while eleven were not enough.
        Assert.Equal(2, LogInAfter(hours: 1));
        // Turning the clock back two days neither adds a day nor takes one away.
        Assert.Equal(2, LogInAfter(hours: -48));
        // Max runs the twenty logins in turn. The first days only make up for the clock set back,
        // and the rest would pass 14 if nothing held the count there.
        Assert.Equal(14, Enumerable.Repeat(24, 20).Max(LogInAfter));

        // Moves the clock before the login object is spawned, then steps once so that it starts
        // and counts the day.
        int LogInAfter(int hours)
        {
            app.Clock.Advance(TimeSpan.FromHours(hours));
            SceneObject.Spawn<DailyLogin>("Login");
            app.Step();
            return AchievementSaveManager.Instance.GetProgress(AchievementConst.DayPlayed).Value;
        }
    });
}
