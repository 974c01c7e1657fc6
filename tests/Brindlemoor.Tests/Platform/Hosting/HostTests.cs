/*
 * Checks what the host promises across frames and restarts: no reassignable static state, no lost
 * clicks, no allocation while idle, and preferences that survive a boot or a damaged file. Except
 * for the reflection test, each test works on the booted Host of the base class. Booting again
 * stands for a restart of the game, so what was not saved is gone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brindlemoor.Foundation;

namespace Brindlemoor.Tests.Platform;

public sealed class HostTests : EngineTest
{
    [Fact]
    public void No_static_field_can_carry_state_from_one_boot_into_the_next()
    {
        // Looks through the program's own assemblies beside the tests for static fields that are
        // neither readonly nor const. The test assembly and compiler-made types are skipped. The
        // query runs inside the Join below, so a failure prints the names of the offending fields.
        var mutable =
            from file in Directory.GetFiles(AppContext.BaseDirectory, "Brindlemoor.*.dll")
            from type in Assembly.Load(AssemblyName.GetAssemblyName(file)).GetTypes()
            where type.Assembly != GetType().Assembly && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            where !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type}.{field.Name}";

        Assert.Equal("", string.Join('\n', mutable));
    }

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_seen()
    {
        for (var i = 0; i < 3; i++)
        {
            // Each click has its own x, so the list of releases shows the order and that the
            // pointer stood where that click was made.
            Host.Engine.Input.PressPointer(new Vector2(i, 0));
            Host.Engine.Input.ReleasePointer(new Vector2(i, 0));
        }

        List<float> releases = [];
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            if (Input.PointerReleased)
                releases.Add(Input.Pointer.X);
        }
        Assert.Equal([0, 1, 2], releases);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Place(new MainThreadExecutor());
        Place(new Executor()).RunUpdate(() => { }, 0.1f);
        // The first second gets one-off allocations out of the way before the count is taken.
        Host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Only_saved_preferences_survive_a_restart()
    {
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetString("name", "\"Ä\"");
        Prefs.Save();
        // Set after the save, so the restart must bring back 3 and not 4.
        Prefs.SetInt("count", 4);
        Host.Boot();

        Assert.Equal((3, 0.1f, "\"Ä\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        // The name is stored as text, so asking for it as a number gives the default.
        Assert.Equal(7, Prefs.GetInt("name", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"count":3},"floa""")]
    [InlineData("""{"ints":{"count":3,"other":"x"},"floats":{},"texts":{}}""")]
    public void Damaged_preferences_are_kept_aside_and_the_defaults_used(string damaged)
    {
        // The four cases are an empty file, a wrong root, a file cut short and one value of the
        // wrong kind. In the last, count is readable, yet the file as a whole is given up and
        // count reads 0, not 3.
        File.WriteAllText(Folder.File(Prefs.FileName), damaged);

        Assert.Equal(0, Prefs.GetInt("count"));
        Prefs.SetInt("count", 1);
        Prefs.Save();

        // Exactly one copy must exist, with its content unchanged, even after new preferences were
        // saved.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder.Path, "*damaged*"))));
    }
}
