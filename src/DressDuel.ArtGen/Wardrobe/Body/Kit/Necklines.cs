namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>How a bodice or top meets the shoulders.</summary>
internal enum Neckline
{
    /// <summary>Straight across above the bust, no straps.</summary>
    Strapless,

    /// <summary>Two curves dipping at the centre, no straps.</summary>
    Sweetheart,

    /// <summary>Straight top with thin straps to the shoulders.</summary>
    Spaghetti,

    /// <summary>Sweetheart top with thin straps.</summary>
    SweetheartStraps,

    /// <summary>A deep V between wide straps.</summary>
    VNeck,

    /// <summary>Panels that rise to tie behind the neck, bare shoulders.</summary>
    Halter,

    /// <summary>A band across the upper arms below bare shoulders.</summary>
    OffShoulder,

    /// <summary>One strap over the viewer's left shoulder, a diagonal top.</summary>
    OneShoulder,

    /// <summary>A square neck with wide straps.</summary>
    Square,

    /// <summary>A round neck at the base of the neck with the shoulders covered.</summary>
    Crew,

    /// <summary>A crossed-over V with the shoulders covered.</summary>
    Surplice,

    /// <summary>A racer-back tank: a scoop neck and straps cut in toward the neck.</summary>
    Racer,
}
