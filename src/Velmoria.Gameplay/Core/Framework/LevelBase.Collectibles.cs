/*
 * Helpers with which level scripts show, hide and hand over gems, notes, scrolls and secret
 * ingredients. The init methods read PlayerSave.current for the selected level and set what is
 * visible, with 0 meaning not yet taken. The pick-up methods record the find, start its effects
 * and add pop-ups to Game.notifications. A gem is recorded through Game.registerGemPickup, while
 * an ingredient is written to the save and flushed here.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    const float GemPopUpStay = 2;
    const float FindPopUpStay = 4;

    /// <summary>Gives the gems their areas, and shows those taken in an earlier play in their places.</summary>
    public static void initGems(Element[] gemList, Element?[] gemAreaList, Element[]? gemsPlacedList = null)
    {
        // The lists run in parallel: index i is the same gem in each of them and in the save, so
        // the other lists must be at least as long as gemList.
        for (int i = 0; i < gemList.Length; i++)
        {
            gemList[i].area = gemAreaList[i];
            if (Game.InArMode)
                gemList[i].Particles?.Node.Active = false;
            // The save keeps the gems of all levels in one flat array. With 3 gems to a level, gem
            // 1 of level 2 would be at 2 * 3 + 1 = 7.
            if (PlayerSave.current.gemsCollected[Game.currentSelectedLevel * PlayerSave.GemsPerLevel + i] == 0)
                gemsPlacedList?[i].visible = false;
            else
            {
                gemList[i].visible = false;
                gemsPlacedList?[i].current = 1;
            }
        }
    }

    /// <summary>Records a gem and sends it flying round <paramref name="cage"/> to <paramref name="target"/>.</summary>
    public static void pickupGem(
        Element element,
        int gemIndex,
        Element target,
        Element cage,
        Vector3 initialVelocity,
        bool unzoomCamera = true,
        ParticleSystem? particles = null
    )
    {
        Game game = Game.instance;
        // Registered before GemsFoundIn is asked below, so that this gem can complete the set.
        Game.registerGemPickup(Game.currentSelectedLevel, gemIndex);
        (element.flyTarget, element.flyCageElement, element.usable) = (target, cage, false);
        (element.flyVelocity, element.flyRotationVelocity) = (initialVelocity * Game.ArScale, Stage.Dice.Rotation());
        element.FadeEmission(Game.gemGlow, seconds: 2);
        particles?.Play();
        if (unzoomCamera)
            game.UnzoomCamera();

        for (int i = 0; i < game.notificationGemEmblems.Length; i++)
            game.notificationGemEmblems[i].Active = i == gemIndex;
        // Gem pop-ups still in the list get their stay set again instead of being joined by a
        // second one.
        List<Game.NotificationData> queued = game.notifications.FindAll(popUp => popUp.isGem);
        queued.ForEach(popUp => popUp.stayDelay = GemPopUpStay);
        if (queued.Count == 0)
            game.notifications.Add(new(game.notificationGems, GemPopUpStay, isGem: true));
        if (Game.GemsFoundIn(Game.currentSelectedLevel) == PlayerSave.GemsPerLevel)
            game.notifications.Add(new(game.notificationNote, FindPopUpStay, isGem: true));
    }

    /// <summary>
    /// A note that was already hidden stays hidden, whereas initScroll sets the value outright.
    /// </summary>
    public static void initNote(Element note) =>
        note.visible &= PlayerSave.current.notesCollected[Game.currentSelectedLevel] == 0;

    public static void initScroll(Element scroll) =>
        scroll.visible = PlayerSave.current.secretNotesCollected[Game.currentSelectedLevel] == 0;

    public static void checkPickupSecretIngredient(Element element, SecretIngredient type)
    {
        if (!pressed(element))
            return;
        element.usable = false;
        Tween.Shake(element.gameObject, seconds: 1, strength: 0.01f, vibrato: 100);
        element.Particles?.Play();
        element.gameObject.GetAllInChildren<MeshRenderer>().ForEach(Dissolve);
        Audio.playRandomSound(Audio.lib.itemPickup);
        // With isGem false, a gem picked up meanwhile leaves this pop-up's stay alone.
        Game.instance.notifications.Add(new(Game.instance.notificationIngredients, FindPopUpStay, isGem: false));

        PlayerSave.current.secretIngredientsCollected[(int)type] = 1;
        Services.saveAchievement(Services.achievementFindHiddenItem);
        if (Game.IngredientsFound == Game.CountedIngredients)
            Services.saveAchievement(Services.achievementFindAllHiddenItems);
        PlayerSave.current.playSuitcaseParticles = true;
        // Comes last, so that both the ingredient and the suitcase flag are set by then.
        PlayerSave.flush();
    }

    static void Dissolve(MeshRenderer renderer)
    {
        renderer.CastsShadows = false;
        // Each material gets its own tween, which waits 0.25 seconds and ends at 1.25, shortly
        // after the shake.
        foreach (Material material in renderer.Materials)
            Tween.To(renderer, () => material.Cutoff, value => material.Cutoff = value, 1, seconds: 1).After(0.25f);
    }
}
