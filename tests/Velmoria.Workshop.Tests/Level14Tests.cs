using System.Reflection;
using static Velmoria.Gameplay.LevelBase14;

namespace Velmoria.Workshop.Tests;

public class Level14Tests
{
    [Fact]
    public void The_fire_of_one_play_is_forgotten_in_the_next()
    {
        // Nothing on the cage shows the flag until the crank is in, and that takes Fire again.
        FieldInfo burnt = typeof(Level14).GetField("usedFireOnFan", BindingFlags.NonPublic | BindingFlags.Static)!;
        using Play play = new();
        Hand hand = play.Begin("Level14");
        hand.Visit(ventZoom);
        hand.Cast(GestureType.Fire, on: hintFire);
        Assert.Equal(true, burnt.GetValue(null));

        Element before = hintFire;
        Solution.For("Level14").Load();
        hand.WaitUntil(() => hintFire != before, "the level to start again");

        Assert.Equal(false, burnt.GetValue(null));
    }
}
