#nullable disable

namespace Brevane.Game;

/// <summary>Parties.</summary>
public static class DeckEntity
{
    public class DeckInfo
    {
        public string deck_id;

        /// <summary>The party's power.</summary>
        public string total_param;

        /// <summary>The members in slot order, the leader first.</summary>
        public List<UnitEntity.UnitInfo> unit_list;
    }
}
