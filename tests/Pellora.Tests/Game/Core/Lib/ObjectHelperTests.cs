using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Objects;

namespace Pellora.Tests.Game.Core.Lib;

public class ObjectHelperTests
{
    [Fact]
    public void HooksAreFoundOnTheStaticTypeAndAreOptional()
    {
        var derived = new Derived();
        // The lookup uses the type argument. Twice is private to Profile, and reflection does not
        // find a base class's private methods on Derived, so the inferred type below gives null,
        // as does an unknown name.
        Assert.Equal(4, derived.CallPrivateMethod<Profile>("Twice", 2));
        Assert.Null(derived.CallPrivateMethod("Twice", 2));
        Assert.Null(derived.CallPrivateMethod<Profile>("Unknown"));
    }

    [Fact]
    public void MemberCopySkipsNullsAndExcludedNamesButNotZeros()
    {
        var target = new Profile { Name = "Ann", Level = 5, Coins = 9 };
        // The source holds null, 0 and 0. The null name is skipped, level 0 overwrites 5, and the
        // coins keep their 9 because the filter excludes them.
        ObjectHelper.LCBFN(new Derived(), target, (_, member) => member.Name == nameof(Profile.Coins));
        Assert.Equal(("Ann", 0, 9), (target.Name, target.Level, target.Coins));
    }

    [Fact]
    public void ValuesThatShareAStandInAreEqual()
    {
        Dictionary<char, List<char>> standIns = new() { ['x'] = ['z'], ['y'] = ['z'] };
        Assert.True(ObjectHelper.IsSuperEqual('x', 'y', standIns));
        // IsSuperEqual looks both ways, so z equals x because x lists it. IsSuperEqualAngle looks
        // only from its first argument, and z has no list.
        Assert.True(ObjectHelper.IsSuperEqual('z', 'x', standIns));
        Assert.False(ObjectHelper.IsSuperEqual('x', 'w', standIns));
        Assert.False(ObjectHelper.IsSuperEqualAngle('z', 'x', standIns));
    }

    /// <summary>
    /// Wrong case and digits fall back to the default value 0, which is Sunday, although 5 is the
    /// number of Friday.
    /// </summary>
    [Theory]
    [InlineData("Friday", DayOfWeek.Friday)]
    [InlineData("friday", DayOfWeek.Sunday)]
    [InlineData("5", DayOfWeek.Sunday)]
    public void OnlyAnExactNameIsAnEnumerationMember(string name, DayOfWeek expected) =>
        Assert.Equal(expected, ObjectHelper.ParseEnum<DayOfWeek>(name));

    [Fact]
    public void PoolsGiveTheOldestFirstAndThenMakeNewOnes()
    {
        var pool = new ObjectPool();
        foreach (var word in new[] { "a", "b" })
        {
            pool.Release(word);
            ObjectHelper.PushToPool("words", word);
        }

        // Once empty, the instance pool calls the factory, while the shared named pool gives null.
        Assert.Equal(["a", "b", "new"], FunHelper.Do(_ => pool.Get(() => "new"), 3));
        Assert.Equal(["a", "b", null], FunHelper.Do(_ => ObjectHelper.GetFromPool<string>("words"), 3));
    }

    private class Profile
    {
        public string? Name;
        public int Coins;

        public int Level { get; set; }

        private int Twice(int value) => value * 2;
    }

    private sealed class Derived : Profile;
}
