/*
 * Names the network modes, rank badges, player seats and stages of a match. Members are numbered
 * from 0 in the order written, so inserting one shifts those after it.
 */
namespace Tidecall.Game.App;

public static partial class Enum
{
    public enum NetworkMode
    {
        Off_Line,
        StandAlone,
        Net_Single,
        Net_Multi,
    }

    public enum eRankBadge
    {
        Unknown,
        Champion,
        Cristal1,
        Cristal2,
        Cristal3,
        Gold1,
        Gold2,
        /// <summary>
        /// Within a metal the grades count up from 1, so Gold1 is 5 and Gold3 is 7.
        /// </summary>
        Gold3,
        Silver1,
        Silver2,
        Silver3,
        Bronz1,
        Bronz2,
        Bronz3,
    }

    public enum eMultiPlayerID
    {
        Player1,
        Player2,
        Player3,
        Player4,
        Max,
    }

    public enum eMultiGameState
    {
        Init,
        RadyCount,
        Start,
        Playing,
        Holding,
        FinishCount,
        Finish,
        FinishWin,
        FinishFail,
    }
}
