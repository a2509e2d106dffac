namespace Velmoria.Gameplay;

public partial class LevelBase
{
    const float SpellFlashTime = 0.9f;

    /// <summary>What the spell being drawn is cast on.</summary>
    public static Element? wandElement;
    public static GestureType neededSpellGesture;

    /// <summary>The shape that was last recognised.</summary>
    public static GestureType currentSpellGesture;

    /// <summary>When the needed shape was recognised, or -1.</summary>
    public static float didMagicTimestamp = -1;

    /// <summary>Opens the spell screen when the wand is dropped on the target.</summary>
    public static bool updateWandTarget(Element itemWand, Element target, bool overrideBool = false)
    {
        if (!overrideBool && !checkItemPlaced(itemWand, target, keepSelectedItem: true))
            return false;
        wandElement = target;
        Game game = Game.instance;
        // The last spell may still be fading out.
        Tween.Stop(Game.gestureSpellsScreen);
        Tween.Stop(game.magicOff);
        (Game.gestureSpellsScreen.Node.Active, Game.gestureSpellsScreen.Alpha) = (true, 1);
        (game.magicOff.Node.Active, game.magicOff.Alpha) = (true, 1);
        game.magicText.Node.Active = false;
        return true;
    }

    /// <summary>Asks for a spell on the wand's target. True once it has been drawn and its name has flashed.</summary>
    public static bool checkSpell(Element target, GestureType spell)
    {
        if (target != wandElement)
            return false;
        neededSpellGesture = spell;
        ShowSpell(Game.instance, spell);
        if (didMagicTimestamp == -1 && currentSpellGesture == spell)
        {
            didMagicTimestamp = Time.Now;
            FlashSpellName(Game.instance.magicText, Game.instance.magicOff);
        }
        if (didMagicTimestamp == -1 || Time.Now - didMagicTimestamp <= SpellFlashTime)
            return false;
        didMagicTimestamp = -1;
        return true;
    }

    public static void clearWandTarget()
    {
        (wandElement, currentSpellGesture, didMagicTimestamp) = (null, GestureType.None, -1);
        AlphaGroup screen = Game.gestureSpellsScreen;
        Tween.To(screen, () => screen.Alpha, alpha => screen.Alpha = alpha, 0, seconds: 0.5f);
    }

    /// <summary>The key of the spell's name in the language files.</summary>
    public static string? NameKeyOf(GestureType spell) =>
        spell switch
        {
            GestureType.Unlock => "spellUnlock",
            GestureType.Reveal => "spellReveal",
            GestureType.Fire => "spellFire",
            GestureType.Freeze => "spellFreeze",
            GestureType.Force => "spellForce",
            GestureType.TheKing => "spellKing",
            GestureType.TheRoad => "spellRoad",
            GestureType.TheSea => "spellSea",
            GestureType.TheButterfly => "spellButterfly",
            GestureType.ThePotion => "spellPotion",
            GestureType.TheGem => "spellGem",
            _ => null,
        };

    static void ShowSpell(Game game, GestureType spell)
    {
        string? key = NameKeyOf(spell);
        Sprite? overlay = spell switch
        {
            GestureType.Unlock => game.unlockMagicOverlay,
            GestureType.Reveal => game.revealMagicOverlay,
            GestureType.Fire => game.fireMagicOverlay,
            GestureType.Freeze => game.freezeMagicOverlay,
            GestureType.Force => game.forceMagicOverlay,
            _ => null,
        };
        if (key == null)
            return;
        game.magicText.Text = Localization.lookupInDictionary(key);
        // A secret spell's shape is for the player to find.
        if (spell >= GestureType.TheKing)
            game.magicOff.Node.Active = false;
        else
            game.magicOff.Sprite = overlay;
    }

    static void FlashSpellName(Label name, Image shape)
    {
        (name.Node.Active, name.Alpha) = (true, 0);
        Tween
            .To(name, () => name.Alpha, alpha => name.Alpha = alpha, 1, SpellFlashTime)
            .Along(Game.instance.magicFlashAlpha);
        Tween.To(shape, () => shape.Alpha, alpha => shape.Alpha = alpha, 0, seconds: 1);
    }
}
