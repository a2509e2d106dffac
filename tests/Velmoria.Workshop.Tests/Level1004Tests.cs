using Velmoria.Desktop;
using static Velmoria.Gameplay.Level1004;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1004;

namespace Velmoria.Workshop.Tests;

public sealed class Level1004Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level1004Tests()
    {
        hand = play.Begin("Level1004");
    }

    public void Dispose() => play.Dispose();

    /// <summary>Plays as far as the last dragon's open doors.</summary>
    void OpenTheDragon()
    {
        Level1004Solution.LowerStorey(hand);
        Level1004Solution.UpperStorey(hand);
        Level1004Solution.Statue(hand);
        Level1004Solution.Path(hand);
        hand.Visit(boxDragonMainZoom);
        hand.Use(itemTriangle, on: triangelPlace);
        hand.WaitUntil(() => isAtEnd(boxDragonMainDoor_1), "the dragon's doors to open");
    }

    void TurnOut()
    {
        hand.TurnHead(0.45f, 0);
        hand.WaitUntil(() => isAtEnd(iceRotator1) && !isPlaying(iceRotator1), "the rasp to turn out");
    }

    /// <summary>
    /// A rasp turned out and left there goes back after a second and a half, clearing both its frames and leaving the
    /// ice alone; each pair made in time wears away one third, and two leave the block standing.
    /// </summary>
    [Fact]
    public void The_lower_ice_wears_away_a_third_for_each_pair_made_in_time()
    {
        hand.Visit(boxHornZoom);
        TurnOut();
        hand.Wait(1.4f);
        Assert.True(isAtEnd(iceRotator1));
        hand.Wait(0.2f);
        Assert.Equal(0, iceRotator1.animTargetHotspot);
        Assert.Equal((0f, 0f, 0f), (GlowFrame_Bot1.current, GlowFrame_Bot2.current, IceBoxTwo.current));
        hand.CentreHead();
        hand.WaitUntil(() => isAtStart(iceRotator1), "the rasp to come back");

        for (int pair = 1; pair <= 2; pair++)
        {
            TurnOut();
            hand.CentreHead();
            hand.WaitUntil(() => isAtStart(iceRotator1) && !isPlaying(IceBoxTwo), "the rasp to come back");
        }
        hand.Wait(1);
        Assert.Equal(2 / 3f, IceBoxTwo.current, 1e-4f);
        Assert.True(IceBoxTwo.visible);
        Assert.Equal(0, grem_bot_smile.current);
    }

    /// <summary>
    /// Until their turn the shutter and the top storey are barred with ice, and a tap on the shutter or on either door
    /// of the top storey rattles; the shutter's bars thaw once the lower block has gone, and the top storey's stay.
    /// </summary>
    [Fact]
    public void The_storeys_above_are_barred_and_refuse_a_tap_until_their_turn()
    {
        hand.Visit(boxHornZoom);
        foreach (Element part in new[] { boxHornSlider, boxHornDoorsSmall, boxHorn })
        {
            int before = refusals;
            hand.TryTap(part, middle: true);
            Assert.Equal((before + 1, part), (refusals, lastRefused));
        }
        Assert.Equal((true, true), (Barred(boxHornSlider, "shutterIce"), Barred(grem_top_smile, "hornStoreyIce")));

        Level1004Solution.LowerStorey(hand);
        Assert.Equal((false, true), (Barred(boxHornSlider, "shutterIce"), Barred(grem_top_smile, "hornStoreyIce")));
    }

    static bool Barred(Element carrier, string ice) => carrier.gameObject.Find(ice) is { ActiveInHierarchy: true };

    /// <summary>
    /// The cell the pyramid came from takes it back no more: its face fills no frame, and while that face is made
    /// before the next cell's in the order up, down, right, left, the next cell's frame does not fill either.
    /// </summary>
    [Fact]
    public void The_face_of_the_cell_behind_holds_the_pyramid_back()
    {
        Level1004Solution.LowerStorey(hand);
        Level1004Solution.UpperStorey(hand);
        Level1004Solution.Statue(hand);
        Level1004Solution.MoveTo(hand, 7);
        hand.WaitUntil(() => pyramidHint_6.current >= 1, "the next cell to show its face");

        hand.Hold(FaceMove.Smile);
        hand.Hold(FaceMove.LeftWink);
        hand.Wait(1.5f);
        Assert.True(IsOn(thePyramidItself, pyramidHint_7));
        Assert.Equal((0f, 0f), (pyramidHintFrame_8.current, pyramidHintFrame_6.current));

        hand.Release(FaceMove.Smile);
        hand.WaitUntil(() => IsOn(thePyramidItself, pyramidHint_6), "the pyramid to go on to cell 6");
        hand.Release(FaceMove.LeftWink);
    }

    /// <summary>
    /// Low, the head hangs on every link of both chains, and high on the last seven; aimed at the torch that never
    /// burned, the breath freezes nothing and brings no key.
    /// </summary>
    [Fact]
    public void The_chains_pay_out_with_the_head_and_the_dark_torch_counts_for_nothing()
    {
        OpenTheDragon();

        hand.TurnHead(0, -0.5f);
        hand.Wait(0.5f);
        Assert.All([.. chainLeft_List, .. chainRight_List], link => Assert.True(link.visible));
        hand.TurnHead(0, 0.35f);
        hand.Wait(0.5f);
        int[] shown = [.. chainLeft_List.Index().Where(link => link.Item.visible).Select(link => link.Index)];
        Assert.Equal(Enumerable.Range(18, 7), shown);
        Assert.Equal(shown, chainRight_List.Index().Where(link => link.Item.visible).Select(link => link.Index));

        (float rotation, float height) = Content.Cages.Cage1004.TorchAims[1];
        hand.TurnHead(0.6f * (1 - rotation) - 0.3f, 0.75f * height - 0.45f);
        hand.Hold(FaceMove.Jaw);
        hand.Wait(2);
        Assert.True(dragonBreath!.IsPlaying);
        float reach = Vector3.Distance(empEndFire.gameObject.Position, empTorchFire_2.gameObject.Position);
        Assert.True(reach <= FreezingReach, $"the breath ends {reach:0.000} from the dark torch");
        hand.Release(FaceMove.Jaw);
        Assert.Equal([true, false, true, true], torchParticlesPlaying);
        Assert.Equal(-1, timeToChangeToKeyCam);
    }

    /// <summary>
    /// A torch that the breath freezes does not send its last tongues floating up: they sink into the cup and are gone
    /// within a moment.
    /// </summary>
    [Fact]
    public void A_frozen_flame_sinks_into_its_cup()
    {
        OpenTheDragon();
        (float rotation, float height) = Content.Cages.Cage1004.TorchAims[0];
        hand.TurnHead(0.6f * (1 - rotation) - 0.3f, 0.75f * height - 0.45f);
        hand.HoldUntil(FaceMove.Jaw, () => !torchParticlesPlaying[0], "the first torch to freeze");
        ParticleSystem fire = torchParticles[0]!;
        float Highest()
        {
            float cup = fire.Node.Position.Y,
                top = 0;
            foreach (ref Particle tongue in fire.Particles)
                top = MathF.Max(top, fire.PositionOf(tongue).Y - cup);
            return top;
        }

        float atFirst = Highest();
        Assert.True(atFirst > 0.02f, $"the flame stood only {atFirst:0.000} over its cup");
        hand.Wait(0.2f);
        Assert.True(Highest() < atFirst / 2, $"the flame still reaches {Highest():0.000} over its cup");
        hand.Wait(0.25f);
        Assert.Equal(0, fire.Particles.Length);
    }

    /// <summary>While the face is lost nothing of the cage runs, so a breath begun goes on until the face is back.</summary>
    [Fact]
    public void A_breath_goes_on_while_the_face_is_lost()
    {
        OpenTheDragon();

        hand.Hold(FaceMove.Jaw);
        hand.WaitUntil(() => dragonBreath!.IsPlaying, "the dragon to breathe");
        bool lost = false,
            stopped = false;
        void Look()
        {
            lost |= !FaceFrame.faceVisible;
            stopped |= !dragonBreath!.IsPlaying;
        }
        hand.Play.Stepped += Look;
        hand.LoseFace(1.5f);
        hand.Play.Stepped -= Look;
        Assert.True(lost);
        Assert.False(stopped);
        hand.Release(FaceMove.Jaw);
        Assert.False(dragonBreath!.IsPlaying);
    }
}
