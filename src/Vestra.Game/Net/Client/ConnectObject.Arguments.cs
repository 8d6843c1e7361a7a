namespace Vestra.Game;

// The values that a caller sets before, or in the frame in which, it creates a request.
public sealed partial class ConnectObject
{
    // Paying action points.
    public static ref int exec_stamina_action => ref Arguments.exec_stamina_action;
    public static ref int exec_stamina_value => ref Arguments.exec_stamina_value;

    // Spending premium currency. The turn also goes out with a stage clear.
    public static ref int exec_gold_value => ref Arguments.exec_gold_value;
    public static ref int exec_item_use_item => ref Arguments.exec_item_use_item;
    public static ref int exec_item_use_turn_num => ref Arguments.exec_item_use_turn_num;
    public static ref int exec_item_use_dead_unit_id => ref Arguments.exec_item_use_dead_unit_id;

    // Persuading an enemy.
    public static ref int exec_persuade_target_unit_id => ref Arguments.exec_persuade_target_unit_id;
    public static ref int exec_persuade_price_id => ref Arguments.exec_persuade_price_id;

    // The ranking records of a finished stage.
    public static ref int record_1 => ref Arguments.record_1;
    public static ref int record_2 => ref Arguments.record_2;
    public static ref int record_3 => ref Arguments.record_3;

    // The debug tools.
    public static ref int exec_charge_action => ref Arguments.exec_charge_action;
    public static ref int exec_charge_value => ref Arguments.exec_charge_value;
    public static ref int exec_debug_select_story => ref Arguments.exec_debug_select_story;
    public static ref Dictionary<string, object?>? exec_debug_select_substory =>
        ref Arguments.exec_debug_select_substory;

    // Names and ids.
    public static ref string get_message_id => ref Arguments.get_message_id;
    public static ref string exec_check_word_name => ref Arguments.exec_check_word_name;
    public static ref string targetUserId => ref Arguments.targetUserId;
    public static ref string exec_code_input_code => ref Arguments.exec_code_input_code;

    // Set by the reply that starts a video ad, for the caller to send back at its end.
    public static ref string exec_admovie_token_id => ref Arguments.exec_admovie_token_id;

    static SharedArguments Arguments => PerRun.Get<SharedArguments>();

    sealed class SharedArguments
    {
        public int exec_stamina_action;
        public int exec_stamina_value;
        public int exec_gold_value;
        public int exec_item_use_item;
        public int exec_item_use_turn_num;
        public int exec_item_use_dead_unit_id;
        public int exec_persuade_target_unit_id;
        public int exec_persuade_price_id;
        public int record_1;
        public int record_2;
        public int record_3;
        public int exec_charge_action;
        public int exec_charge_value;
        public int exec_debug_select_story;
        public Dictionary<string, object?>? exec_debug_select_substory;
        public string get_message_id = "";
        public string exec_check_word_name = "";
        public string targetUserId = "";
        public string exec_code_input_code = "";
        public string exec_admovie_token_id = "";
    }
}
