namespace Brevane.Game;

public sealed partial class BattleCommondView
{
    readonly HashSet<MoviePlayer> prepared = [];

    /// <summary>The path of one of the battle's movies, which lie in the folder named after the scene.</summary>
    public static string MoviePath(string name) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Animation, name, FileConstants.EXTENTION_USM, Scenes.Active, "");

    /// <summary>The gear-up movie over the icon of the gear just reached.</summary>
    public IEnumerator GearChargeIconEffect(int gearNo)
    {
        var movie = gearNo switch
        {
            1 => _GearIconEffect1,
            2 => _GearIconEffect2,
            3 => _GearIconEffect3,
            _ => null,
        };
        if (movie == null)
            yield break;
        yield return Begin(movie, BattleConstants.USM_GEAR_UP + gearNo);
        yield return PlayThrough(movie);
    }

    /// <summary>The footer's glow from gear 2 on; it stays until the burst's turn has ended.</summary>
    public IEnumerator GearChargeEffect(int gearNo)
    {
        var movie = gearNo switch
        {
            2 => _GearChargeUsm2,
            3 => _GearChargeUsm3,
            _ => null,
        };
        if (movie == null)
            yield break;
        if (!prepared.Contains(movie))
        {
            yield return Begin(movie, BattleConstants.USM_FOOTER + gearNo);
        }
        else
        {
            movie.Enabled = true;
            if (movie.Status != MovieStatus.Ended)
            {
                movie.Stop();
                yield return Wait.Until(() => movie.Status == MovieStatus.Stopped);
            }
            movie.Play();
        }
        yield return Wait.Until(() => movie.Status is MovieStatus.Playing or MovieStatus.Ended or MovieStatus.Failed);
        movie.ShowsPicture = movie.Status != MovieStatus.Failed;
    }

    /// <summary>The flash of gears that opens a burst.</summary>
    public IEnumerator OnGearBurstEffect()
    {
        yield return Begin(_GearBurstOn, BattleConstants.USM_GEAR_ON);
        yield return PlayThrough(_GearBurstOn);
    }

    /// <summary>The first time, the movie is read and then played; later it plays again at once.</summary>
    IEnumerator Begin(MoviePlayer movie, string name)
    {
        movie.Enabled = true;
        if (prepared.Add(movie))
        {
            movie.Node.SetActive(true);
            movie.Path = MoviePath(name);
            movie.Prepare();
            yield return Wait.Until(() => movie.Status != MovieStatus.Preparing);
        }
        movie.Play();
    }

    static IEnumerator PlayThrough(MoviePlayer movie)
    {
        yield return Wait.Until(() => movie.Status is MovieStatus.Playing or MovieStatus.Ended or MovieStatus.Failed);
        movie.ShowsPicture = true;
        yield return Wait.Until(() => movie.Status is not MovieStatus.Playing);
        movie.ShowsPicture = false;
        movie.Enabled = false;
    }
}
