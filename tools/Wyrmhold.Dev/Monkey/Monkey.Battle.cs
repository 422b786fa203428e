namespace Wyrmhold.Dev;

// Blind taps hardly ever hit a pad, and soon leave by the pause menu. So in a battle the monkey aims, and lets the bot help.
public sealed partial class Monkey
{
    const int MostBotMoves = 40;

    static readonly string[] Interruptions = ["pause", "skip"];

    (LevelManager? Level, Bot Bot) helper;

    bool IsFighting =>
        game.IsBattleOpen && LevelManager.instanceExists && !LevelManager.instance.isGameOver && Time.Scale > 0
        && Camera.Main?.Get<CameraRig>() is not null;

    void ActInBattle()
    {
        switch (dice.Next(100))
        {
            case < 30: PressWithoutLeaving(); break;
            case < 60: Do("tap", SomethingOnTheField(), game.Tap); break;
            case < 75: DragACard(); break;
            case < 80: Do("drag", (From: SomethingOnTheField(), To: Somewhere()), path => game.Drag(path.From, path.To)); break;
            case < 90: Do("wait", dice.Next(1, 5), seconds => game.Wait(seconds)); break;
            default: Do("bot", dice.Next(MostBotMoves), LetTheBotPlay); break;
        }
    }

    void PressWithoutLeaving() =>
        PressOneOf([.. HitTest.Tappable().Where(found => !ControlNames.IsAnyOf(found.Control, Interruptions))]);

    void DragACard()
    {
        var cards = BattleHands.Cards.Select(card => GameDriver.PlaceOfCard(card.tower.towerID)).OfType<Vector2>().ToList();
        if (cards.Count == 0) return;
        Do("drag", (From: cards[dice.Next(cards.Count)], To: SomethingOnTheField()), path => game.Drag(path.From, path.To));
    }

    /// <summary>A pad, a tower or a unit in view.</summary>
    Vector2 SomethingOnTheField()
    {
        var places = Scenes.FindAll<SingleTowerPlacementArea>().Concat<Component>(Scenes.FindAll<Targetable>())
            .Select(thing => GameDriver.ScreenPointOf(thing.Transform.Position))
            .Where(place => Screen.Area.Contains(place)).ToList();
        return places.Count > 0 ? places[dice.Next(places.Count)] : Somewhere();
    }

    void LetTheBotPlay(int moves)
    {
        // The bot counts on the battle staying, and a button pressed just now may be about to end it.
        game.Wait(1);
        for (var move = 0; move < moves && IsFighting; move++)
        {
            if (helper.Level != LevelManager.instance) helper = (LevelManager.instance, new Bot(game));
            if (!helper.Bot.Act()) game.Wait(1);
        }
    }
}
