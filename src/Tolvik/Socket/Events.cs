/*
 * Names the socket events as constants whose texts must stay equal to the EventIO names on the
 * message types, since both stand for the same event on the wire.
 */
namespace Tolvik;

/// <summary>The event names of the socket service.</summary>
public static class Events
{
    public const string INIT_SESSION = "init_session";
    /// <summary>
    /// ServerLogger.Log sends this with a flat dictionary, not a message type.
    /// </summary>
    public const string LOG = "log";
    public const string GAME_SESSION = "game_session";
    public const string UPDATE_PROPERTY = "update_property";
    public const string LEADER_BOARD = "leader_board";
    public const string MY_RANK = "my_rank";
    public const string FETCH_RANK = "fetch_rank";
    public const string RANK_NOTIFY = "rank_notify";
    public const string UPDATE_RANK = "update_rank";
    public const string RANGE_BOARD = "range_board";
    public const string USER_INFO = "user_info";
}
