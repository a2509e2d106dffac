namespace Velmoria.Workshop;

public sealed partial class Hand
{
    Element? closeUpSeen;
    int stageSeen;

    /// <summary>Goes back if need be, swipes the cage round to a zoom area and clicks it.</summary>
    public void Visit(Element zoomArea)
    {
        SettleCamera();
        if (Game.InArMode)
        {
            WalkUpTo(Orbit.CameraOf(zoomArea)!);
            SettleCamera();
        }
        if (CloseUp == Orbit.CameraOf(zoomArea))
            return;
        Face(zoomArea);
        Tap(zoomArea);
        Failure.Unless(Game.cameraZoomed, $"the click on {zoomArea.localName} did not zoom");
        SettleCamera();
    }

    /// <summary>Goes back if need be, and swipes the cage round to where a part can be touched from the orbit.</summary>
    public void Face(Element part)
    {
        Back();
        if (Game.cameraRestrictions.move is { } restriction)
            FollowRestriction(restriction);
        else
            SwipeTo(Orbit.ViewOf(part));
    }

    /// <summary>Looks down on the cage from behind, as high as the orbit goes, for a photograph.</summary>
    public void FromAbove()
    {
        Face(200, height: Game.cameraHeightClamp);
        Play.Mark("from-above");
    }

    /// <summary>Goes back if need be, and swipes to an angle in degrees and a height, to read a clue from there.</summary>
    public void Face(float degrees, float height = 1.3f)
    {
        Back();
        SwipeTo(new(degrees * Scalar.Radians, height));
    }

    /// <summary>Leaves the close-up by the back button, once things have come to rest.</summary>
    public void Back()
    {
        if (CloseUp != null)
            WaitForRest();
        if (CloseUp == null)
            return;
        Survey("after");
        standingAt = null;
        if (Game.InArMode)
            return;
        // After a cut by the script the button may not be showing; the back key always works.
        if (Game.instance.unzoomButton.ActiveInHierarchy)
            Click(Game.instance.unzoomButton);
        else
            Escape();
        Failure.Unless(!Game.cameraZoomed, "going back did not leave the close-up");
        Wait(1.2f);
    }

    void FollowRestriction(MoveRestriction restriction)
    {
        float way = restriction.direction == DirectionRestriction.OnlyRight ? -1 : 1;
        for (int swipes = 0; restriction.direction != DirectionRestriction.Nowhere && !restriction.snapped; swipes++)
        {
            Failure.Unless(swipes < 12, "the swipes never reached the angle that the tutorial asks for");
            Swipe(new(0.5f * way, 0));
        }
    }

    void SwipeTo(Orbit goal)
    {
        if (Game.InArMode)
        {
            TurnCageToShow(goal.Angle);
            WalkTo(goal.Pose);
            return;
        }
        for (int swipes = 0; swipes < 8; swipes++)
        {
            float turn = Scalar.Repeat(goal.Angle - Game.normalCameraAngleTarget + MathF.PI, MathF.Tau) - MathF.PI;
            Vector2 gap = new(
                turn / Game.cameraAngleDragSpeed,
                (Game.normalCameraHeightTarget - goal.Height) / Game.cameraHeightDragSpeed
            );
            if (gap.Length() < 0.01f)
                return;
            Swipe(Vector2.Clamp(gap, new(-0.65f, -0.4f), new(0.65f, 0.4f)));
        }
    }

    /// <summary>Drags by a share of the screen, from a place where the press takes hold of nothing.</summary>
    public void Swipe(Vector2 stroke)
    {
        const float ClickDistance = 0.05f;
        Sight sight = Look();
        IEnumerable<Vector2> starts =
            from share in Grid(12, 16)
            where share + stroke is { X: > 0 and < 1, Y: > 0 and < 1 }
            orderby Vector2.Distance(share + stroke / 2, new(0.5f, 0.55f))
            select share * Screen.Size;
        bool IsFree(Vector2 pixel) =>
            sight.WidgetOver(pixel) == null
            && Game.Pick(sight.RayThrough(pixel)) is { Item: null } pick
            && (pick.Element == null || (stroke.Length() > ClickDistance && IsInert(pick.Element)));
        Vector2 start = starts.FirstOrDefault(IsFree);
        Failure.Unless(start != default, "there is no free place to start a swipe");
        Press(start);
        Glide(start + stroke * Screen.Size, seconds: 0.3f + stroke.Length());
        LetGo();
    }

    void SettleCamera()
    {
        if (Game.InArMode && !Game.isMenuScene())
            FollowCloseUp();
        WaitForStillness(Game.instance.sceneCamera.Node, Patience);
        Element? now = CloseUp;
        bool news = now != closeUpSeen || Game.currentPuzzle != stageSeen;
        string when = now != closeUpSeen ? "before" : $"stage{Game.currentPuzzle}";
        (closeUpSeen, stageSeen) = (now, Game.currentPuzzle);
        if (news && now != null && !IsDown && !LevelBase.levelCompleted)
            Survey(when);
    }

    /// <summary>Sweeps the close-up for presses that would reach through solid geometry.</summary>
    void Survey(string when)
    {
        string view = CloseUp!.localName;
        play.Mark($"{view}-{when}");
        Sight sight = Look();
        HashSet<Element> cleared = [];
        foreach (Vector2 pixel in Grid(24, 32).Select(share => share * Screen.Size))
        {
            if (
                sight.WidgetOver(pixel) != null
                || sight.PickAt(pixel) is not { } picked
                || IsInert(picked)
                || !cleared.Add(picked)
            )
                continue;
            // An area stands for the parts that own it, and any other element for itself.
            IEnumerable<Element> owners = Elements.Where(element => element.area == picked).DefaultIfEmpty(picked);
            foreach (Element taken in owners.Where(element => element.usable && element.visible))
                if (
                    !sight.BoundsOf(taken.gameObject).IsEmpty
                    && sight.Of(taken.gameObject) is { Spots.Count: 0 } hidden
                    && hidden.Lack.Contains("covered")
                )
                    throw new Failure(
                        $"in {view} a press at ({pixel.X:0}, {Screen.Height - pixel.Y:0}) from the top left reaches {taken.localName}, but {hidden.Lack}: shield it"
                    );
        }
    }

    /// <summary>The body's colliders and the zoom areas, which do nothing when pressed in a close-up.</summary>
    internal static bool IsInert(Element element) =>
        element.localName.StartsWith("insideCol")
        || element.localName.StartsWith("colliderInside")
        || element.localName.StartsWith("baseRotationCollider")
        || LevelBase.zoomAreas.Contains(element);

    static IEnumerable<Vector2> Grid(int columns, int rows) =>
        from y in Enumerable.Range(0, rows)
        from x in Enumerable.Range(0, columns)
        select new Vector2((x + 0.5f) / columns, (y + 0.5f) / rows);
}
