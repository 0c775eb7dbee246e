using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>The cards that the player owns, their levels and the deck.</summary>
internal sealed class SaveCardData : SaveDataClass
{
    public const int MAX_BATTLE_CARD = 6;

    [JsonInclude] internal Dictionary<string, int> _animalCards = [];
    [JsonInclude] internal Dictionary<string, int> _characterCards = [];
    [JsonInclude] internal Dictionary<string, int> _cardLevels = [];
    [JsonInclude] internal Dictionary<int, string> _deckBattle = [];
    [JsonInclude] internal string? _deckRiding;
    [JsonInclude] internal string? _deckCharacter;

    public override string GetKey() => "CARD";

    public override ISaveDataClassController GetController() => new Controller(this);

    /// <summary>A copy of the deck for a screen to edit. Nothing changes until it is set again.</summary>
    public sealed class Deck
    {
        /// <summary>An animal's GUID for each slot; empty for a free one.</summary>
        public Dictionary<int, string> Battle { get; private init; } =
            Enumerable.Range(0, MAX_BATTLE_CARD).ToDictionary(slot => slot, _ => "");

        /// <summary>The GUID of the animal ridden in the field.</summary>
        public string? Riding { get; set; }

        public string? Character { get; set; }

        public Deck Copy() => new() { Battle = new(Battle), Riding = Riding, Character = Character };
    }

    public sealed class Controller(SaveCardData data) : ISaveDataClassController
    {
        /// <summary>−1 for an animal that was never obtained, which is not the same as having none left.</summary>
        public int GetAnimalCard(string guid) => data._animalCards.GetValueOrDefault(guid, -1);

        public void AddAnimalCard(string guid, int count)
        {
            data._animalCards.Tally(guid, count);
            data.Changed(GameObserverType.Card.ON_CHANGE_ANIMAL_CARD);
        }

        /// <summary>In the order in which the animals were first obtained.</summary>
        public List<string> GetAnimalCards() => [.. data._animalCards.Keys];

        public int GetCardLevel(string guid) => data._cardLevels.GetValueOrDefault(guid);

        public void AddCardLevel(string guid, int v)
        {
            var level = data._cardLevels.Tally(guid, v);
            var name = ResourceManager.Instance.GetAnimal(guid)?.Name;
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.CARD_UPGRADE, $"{name} - {level}");
            data.Changed(GameObserverType.Card.ON_CHANGE_LEVEL);
        }

        public void SetCardLevel(string guid, int v)
        {
            data._cardLevels[guid] = v;
            data.Changed(GameObserverType.Card.ON_CHANGE_LEVEL);
        }

        public int GetCharacterCard(string guid) => data._characterCards.GetValueOrDefault(guid, -1);

        public void AddCharacterCard(string guid, int count)
        {
            data._characterCards.Tally(guid, count);
            data.Changed(GameObserverType.Card.ON_CHANGE_CHARACTER_CARD);
        }

        public List<string> GetCharacterCards() => [.. data._characterCards.Keys];

        public Deck GetDeck()
        {
            FixDeck();
            var deck = new Deck { Riding = data._deckRiding, Character = data._deckCharacter };
            foreach (var (slot, animal) in data._deckBattle)
                deck.Battle[slot] = animal;
            return deck;
        }

        public void SetDeck(Deck deck)
        {
            (data._deckCharacter, data._deckRiding) = (deck.Character, deck.Riding);
            foreach (var (slot, animal) in deck.Battle)
                data._deckBattle[slot] = animal;
            data.Changed(GameObserverType.Card.ON_CHANGE_DECK);
        }

        /// <summary>Gives a deck with no mount, or with one that the game does not know, the first animal obtained.</summary>
        public void FixDeck()
        {
            if (IsKnown(data._deckRiding))
                return;

            data._deckRiding = data._animalCards.Keys.FirstOrDefault(IsKnown);
            data.SaveOnlyLocal();
        }

        private static bool IsKnown(string? animal) => ResourceManager.Instance.GetAnimal(animal) is not null;
    }
}
