/*
 * Runs the briefcase in the menu scene and checks the order of the ingredients. init takes the
 * scene's objects and starting poses; processEvent opens or closes the case, sends a clicked
 * carrier to the circle and, at its end, passes the ingredient to addIngredient. A completed order
 * starts a camera move in two legs, after which the menu is told to start the pot level. Only one
 * ingredient can be in flight, and the case closes only when none is.
 */
using static Velmoria.Gameplay.SecretIngredient;

namespace Velmoria.Gameplay;

/// <summary>
/// The briefcase behind the menu. Open, it holds the ingredients found so far; each flies into the circle when it is
/// clicked, and in the right order they send the player off on the dragon ride.
/// </summary>
public class Level500 : LevelBase500
{
    public static readonly IReadOnlyList<SecretIngredient> correctIngredients =
    [
        ButterlyWings,
        SalamanderSkin,
        FrogTears,
        DragonTooth,
        DragonTooth,
        MermaidScales,
    ];

    /// <summary>Set by the menu's back button, and kept until the case can close.</summary>
    public static bool goBackSignal;

    /// <summary>No wrong ingredient has gone in since the quill did, or since the game began. It adds four texts to the epilogue.</summary>
    public static bool addedQuill = true;

    static Menu menu = null!;
    static Node camera = null!,
        light = null!;
    static Vector3 initialCameraPosition,
        initialLightPosition,
        endLightPosition;
    static Quaternion initialCameraRotation;
    static AlphaGroup startScreenCanvasGroup = null!;
    static ParticleSystem blupParticles = null!;
    static Ingredient[] ingredients = [];
    static int addedIngredients;
    static CameraState endAnimationState;

    /// <summary>
    /// None until the order is complete, then one leg after the other. The last state stays until
    /// init resets it.
    /// </summary>
    enum CameraState
    {
        None,
        GoingToCam1,
        GoingToCam2,
    }

    /// <summary>
    /// Needs init to have filled the array; a kind that is not in it ends in a null reference.
    /// </summary>
    public static Element AreaOf(SecretIngredient kind) =>
        Array.Find(ingredients, ingredient => ingredient.Kind == kind)!.Area;

    public static void init()
    {
        initBase();
        initLevel();
        (addedIngredients, goBackSignal, endAnimationState) = (0, false, CameraState.None);
        // Single throws unless the scene has exactly one menu.
        menu = Scenes.FindAll<Menu>().Single();
        startScreenCanvasGroup = menu.startScreen.Get<AlphaGroup>()!;
        (camera, light) = (Camera.Main!.Node, Scenes.Find("MainLight")!);
        (initialCameraPosition, initialCameraRotation) = (camera.Position, camera.Rotation);
        (initialLightPosition, endLightPosition) = (light.Position, Scenes.Find("Point LightEndPos")!.Position);
        blupParticles = Scenes.Find("EnergyExplosion")!.Get<ParticleSystem>()!;
        // Each entry ties the area that is clicked to the carrier that moves and the parts that
        // dissolve.
        ingredients =
        [
            new(SalamanderSkin, salamanderSkinArea, empSalamander, [salamanderSkin, salamanderSkinCover]),
            new(FrogTears, frogTearsArea, empTear, [frogTears, frogTearsCover]),
            new(ButterlyWings, butterflyDustArea, empButterflyDust, [butterflyDust, butterflyCover]),
            new(MermaidScales, mermaidScalesArea, empMermaid, [mermaidScales, mermaidCover]),
            new(DragonTooth, dragonToothArea, empDragonTooth, [dragonTooth]),
            new(KerubiusQuill, featherArea, EmpFeather, [Feather]),
        ];
        foreach (Ingredient ingredient in ingredients)
            ingredient.Area.visible = ingredient.Carrier.visible = Treasures.IsCollected(ingredient.Kind);
    }

    public static void processEvent(InteractionEvent type)
    {
        currentEventType = type;
        // Clicks are ignored while the case is moving, so opening cannot be started twice.
        if (pressed(briefcaseArea) && !empBrief.animating)
        {
            if (isAtStart(empBrief))
                Open();
            menu.suitcaseParticles.Stop();
        }
        // The signal can come early: it waits here until the case is fully open and every carrier
        // is back at its start.
        if (goBackSignal && isAtEnd(empBrief) && isAtStartAllIngredients())
            Close();
        foreach (Ingredient ingredient in ingredients)
        {
            if (pressed(ingredient.Area) && isAtEnd(empBrief) && isAtStartAllIngredients())
                play(ingredient.Carrier, canPlaySameAudio: true);
            // setToStart puts the carrier back at once, so one flight adds the ingredient once.
            if (isAtEnd(ingredient.Carrier))
            {
                setToStart(ingredient);
                if (addIngredient(ingredient.Kind))
                    endAnimationState = CameraState.GoingToCam1;
            }
            // Repeated on each event because the cutoff changes while a part fades in.
            foreach (Element part in ingredient.Parts)
                syncShadows(part.gameObject.Get<MeshRenderer>()!);
        }
        if (
            pressed(notesArea)
            && isAtEnd(empBrief)
            && !menu.secretNotestPicker.Active
            && !menu.secretNotesScreen.Node.Active
        )
        {
            menu.secretNotestPicker.Active = true;
            Audio.playRandomSound(Audio.lib.suitcaseLetters);
        }
        // The second leg begins on the event after the first is reached, since only one branch
        // runs. The short circuit also means that the camera is moved only in the matching state.
        if (endAnimationState == CameraState.GoingToCam1 && moveCameraTo(camAnim1, speed: 5))
            endAnimationState = CameraState.GoingToCam2;
        else if (endAnimationState == CameraState.GoingToCam2 && moveCameraTo(camAnim2, speed: 20))
            (menu.playLevelIndex, menu.readyToStartGame) = (Game.potLevelIndex, true);
    }

    static void Open()
    {
        play(empBrief);
        play(Top, delay: 0.3f);
        play(empBriefcaseHinges, delay: 0.5f);
        foreach (
            Element shaker in (Element[])
                [
                    empSalamanderSkinShake,
                    empButterflyDustShake,
                    empMermaidScalesShake,
                    empFrogTearsShake,
                    empDragonToothShake,
                ]
        )
            play(shaker, 2, delay: 0.7f, startHotspot: 0);
        foreach (Element scroll in scrollFlat_List)
            play(scroll, delay: 1.7f);
        SetTheScene(open: true, camIn.gameObject.Position, camIn.gameObject.Rotation, endLightPosition);
    }

    static void Close()
    {
        play(Top, 1.7f, delay: 0.05f, targetHotspot: 0);
        play(empBrief, targetHotspot: 0);
        play(empBriefcaseHinges, delay: 0.5f, targetHotspot: 0);
        SetTheScene(open: false, initialCameraPosition, initialCameraRotation, initialLightPosition);
        // Cleared so that the case does not close again the next time it is opened.
        goBackSignal = false;
    }

    static void SetTheScene(bool open, Vector3 cameraPosition, Quaternion cameraRotation, Vector3 lightPosition)
    {
        // Camera and light may still be on their way from the last call; without the stop, old and
        // new tweens would pull them in different directions.
        foreach (object moving in (object[])[camera, light, startScreenCanvasGroup])
            Tween.Stop(moving);
        Tween.Move(camera, cameraPosition, seconds: 3);
        Tween.Rotate(camera, cameraRotation, seconds: 3);
        Tween.Move(light, lightPosition, seconds: 1.5f);
        AlphaGroup title = startScreenCanvasGroup;
        // The title fades out in half a second and back in over one, but its touches and the
        // suitcase screen switch at once.
        Tween.To(title, () => title.Alpha, alpha => title.Alpha = alpha, open ? 0 : 1, seconds: open ? 0.5f : 1);
        (title.TakesTouches, menu.suitcaseScreen.Active) = (!open, open);
    }

    static bool isAtStartAllIngredients() =>
        Array.TrueForAll(ingredients, static ingredient => isAtStart(ingredient.Carrier));

    /// <summary>The ingredient vanishes in the circle, and comes back in its place.</summary>
    static void setToStart(Ingredient ingredient)
    {
        foreach (Element part in ingredient.Parts)
        {
            Material material = part.Material!;
            // Cutoff 1 hides the part at once. After a quarter second it returns to 0 over one
            // second, so the reset of the carrier below is not seen.
            material.Cutoff = 1;
            Tween
                .To(part.gameObject, () => material.Cutoff, cutoff => material.Cutoff = cutoff, 0, seconds: 1)
                .After(0.25f);
        }
        reset(ingredient.Carrier);
        play(Circle, startHotspot: 0, canPlaySameAudio: true);
        blupParticles.Play();
    }

    /// <summary>True when it completes the order.</summary>
    static bool addIngredient(SecretIngredient kind)
    {
        // The quill is tested first because it is not in the order; it would otherwise count as
        // wrong. It neither advances nor clears the progress.
        if (kind == KerubiusQuill)
            addedQuill = true;
        else if (kind != correctIngredients[addedIngredients])
            (addedIngredients, addedQuill) = (kind == correctIngredients[0] ? 1 : 0, false);
        else
            return (addedIngredients = (addedIngredients + 1) % correctIngredients.Count) == 0;
        // Reached by the quill and by wrong ingredients. In the branch above, the sixth right one
        // makes 6 % 6 = 0 and returns true, leaving the count ready for a new round.
        return false;
    }

    /// <summary>
    /// A part casts a shadow only when it is almost whole, so one that has dissolved leaves none
    /// behind.
    /// </summary>
    static void syncShadows(MeshRenderer renderer) => renderer.CastsShadows = renderer.SharedMaterials[0].Cutoff < 0.2f;

    static bool moveCameraTo(Element target, float speed)
    {
        // Opening the case may have left a three-second tween on the camera, which would work
        // against these steps.
        Tween.Stop(camera);
        camera.Position = Vector3.MoveTowards(camera.Position, target.gameObject.Position, speed * Time.Delta);
        // Degrees per second are ten times the speed: 50 on the first leg, 200 on the second.
        camera.Rotation = Quaternion.RotateTowards(
            camera.Rotation,
            target.gameObject.Rotation,
            10 * speed * Time.Delta
        );
        // Only the position decides; the rotation may still be short of its target.
        return closeEnough(camera.Position, target.gameObject.Position);
    }

    sealed record Ingredient(SecretIngredient Kind, Element Area, Element Carrier, Element[] Parts);
}
