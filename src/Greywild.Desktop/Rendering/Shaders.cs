namespace Greywild.Desktop.Rendering;

/// <summary>
/// The GLSL of the renderer. Lighting is worked out in linear light and written out as the screen shows it; world
/// positions and directions are in the engine's own space throughout.
/// </summary>
internal static class Shaders
{
    public const string Version = "#version 330\n";

    /// <summary>Sky, fog and colour space, shared by every shader that shows the world.</summary>
    public const string Common = """
        uniform vec3 uEye;
        uniform vec3 uFogColor;
        uniform float uFogDensity;
        uniform float uFogFar;
        uniform vec3 uSunDirection;
        uniform vec4 uSunGlow;
        uniform vec3 uZenith;
        uniform float uTime;

        // A gamma of 2: close enough to the screen's curve, and far cheaper than a power on a software renderer.
        vec3 toLinear(vec3 c) { return c * c; }
        vec3 toScreen(vec3 c) { return sqrt(clamp(c, 0.0, 1.0)); }

        // The warm haze around the sun, broad near the horizon and tight above it.
        vec3 glowAround(vec3 dir)
        {
            float mu = max(dot(dir, uSunDirection), 0.0);
            float mu2 = mu * mu;
            float mu4 = mu2 * mu2;
            float mu8 = mu4 * mu4;
            float mu40 = mu8 * mu8 * mu8 * mu8 * mu8;
            float height = clamp(dir.y, 0.0, 1.0);
            return uSunGlow.rgb * uSunGlow.a * (mu4 * mu * (1.0 - 0.6 * height) + mu40 * 0.8);
        }

        vec3 horizonColor(vec3 dir) { return uFogColor + glowAround(dir); }

        // Whatever the air, things melt wholly into the horizon before the far plane cuts them off.
        float fogAt(float distance)
        {
            return max(1.0 - exp(-distance * uFogDensity), smoothstep(0.55 * uFogFar, uFogFar, distance));
        }

        vec3 applyFog(vec3 color, vec3 world)
        {
            vec3 toFragment = world - uEye;
            float distance = length(toFragment);
            return mix(color, horizonColor(toFragment / max(distance, 0.001)), fogAt(distance));
        }
        """;

    /// <summary>Every mesh: a vertex stream and a stream of copies, each with its pose, tint and uv offset.</summary>
    public const string WorldVertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aTraits;
        layout(location = 5) in vec4 iRow0;
        layout(location = 6) in vec4 iRow1;
        layout(location = 7) in vec4 iRow2;
        layout(location = 8) in vec4 iRow3;
        layout(location = 9) in vec4 iTint;
        layout(location = 10) in vec4 iExtra;

        uniform mat4 uViewProjection;
        uniform float uWind;
        uniform vec4 uMesh;                 // 1 where any vertex has it: x sway, y foliage, z glow, w shine

        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        out vec4 vTraits;
        #ifndef SHADOW
        out vec4 vFog;                      // rgb: the haze's colour this way, a: how much of it lies between
        #endif

        #ifdef SHADOWS
        uniform mat4 uShadowMatrix;
        uniform vec4 uShadow;               // x: on, y: texel in metres, z: texel in uv, w: strength
        uniform vec3 uLightDirection;
        out vec3 vShadowClip;

        // Where the point lies in the sun's map, pushed off the surface towards the light, more so where the light
        // grazes it: no acne, and no gap. Worked out here, since the map's space is flat and faces are flat too.
        vec3 shadowClip(vec3 world, vec3 normal)
        {
            float facing = dot(normal, uLightDirection);
            vec3 lit = facing < 0.0 ? -normal : normal;
            float graze = clamp(1.0 - abs(facing), 0.0, 1.0);
            vec3 probe = world + lit * uShadow.y * (1.5 + 3.0 * graze) + uLightDirection * uShadow.y * 1.5;
            return (uShadowMatrix * vec4(probe, 1.0)).xyz;
        }
        #endif

        void main()
        {
            mat4 world = mat4(iRow0, iRow1, iRow2, iRow3);
            vec4 position = world * vec4(aPosition, 1.0);
        #ifdef SWAY
            // Sway: 1 at the tip of a tall tree is 0.4 m in a full wind, in slow gusts with a quicker flutter.
            float sway = aTraits.x * 0.4 * uWind;
            if (uWind > 0.0)
            {
                vec3 root = world[3].xyz;
                float phase = uTime * 1.9 + dot(root.xz, vec2(0.37, 0.21));
                float gust = 0.65 + 0.35 * sin(uTime * 0.43 + root.x * 0.05);
                position.x += sway * gust * (sin(phase) + 0.3 * sin(phase * 2.7 + 1.3));
                position.z += sway * gust * 0.6 * cos(phase * 0.83 + 0.4);
                position.y += sway * 0.12 * sin(phase * 3.1 + aPosition.x * 4.0);
            }
        #endif
        #ifdef WATER
            position.y += 0.05 * sin(position.x * 0.6 + uTime * 1.1) + 0.04 * sin(position.z * 0.9 + uTime * 1.6);
        #endif
            vWorld = position.xyz;
            vNormal = mat3(world) * aNormal;
        #ifdef SHADOWS
            vShadowClip = shadowClip(vWorld, normalize(vNormal));
        #endif
            vUv = aUv + iExtra.xy;
            vColor = aColor * iTint;
            vTraits = aTraits;
        #ifndef SHADOW
            // The haze changes slowly across a face, so it is worked out at the corners rather than at every pixel.
            vec3 toVertex = vWorld - uEye;
            float distance = length(toVertex);
            vFog = vec4(horizonColor(toVertex / max(distance, 0.001)), fogAt(distance));
        #endif
            gl_Position = uViewProjection * position;
        }
        """;

    public const string ShadowFragment = """
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;

        void main()
        {
        #ifdef CUTOUT
            if (vColor.a * texture(uTexture, vUv).a < 0.5) discard;
        #endif
            fragColor = vec4(1.0);
        }
        """;

    /// <summary>Lit and unlit surfaces, opaque, cut out or blended.</summary>
    public const string SurfaceFragment = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        in vec4 vTraits;
        in vec4 vFog;
        #ifdef SHADOWS
        in vec3 vShadowClip;
        #endif

        uniform sampler2D uTexture;
        uniform vec4 uMaterial;             // x: double sided, y: additive
        uniform vec4 uMesh;                 // 1 where any vertex has it: x sway, y foliage, z glow, w shine
        uniform vec3 uLightDirection;
        uniform vec3 uLightColor;
        uniform vec3 uSkyLight;
        uniform vec3 uGroundLight;
        uniform float uWetness;
        uniform float uSnow;
        uniform vec4 uFoliageTint;
        uniform sampler2DShadow uShadowMap;
        uniform vec4 uShadow;               // x: on, y: texel in metres, z: texel in uv, w: strength
        uniform vec4 uLampPosition[4];      // xyz, range
        uniform vec4 uLampColor[4];         // rgb, intensity
        uniform vec4 uLampBeam[4];          // direction, cosine of half the beam (-2 all round)
        uniform int uLampCount;

        out vec4 fragColor;

        #ifdef SHADOWS
        float sunShadow()
        {
            vec3 clip = vShadowClip;
            float edge = max(abs(clip.x), abs(clip.y));
            if (edge >= 1.0 || abs(clip.z) >= 1.0) return 1.0;

            // One filtered look-up compares the four nearest texels and blends them: at a few centimetres a texel
            // that is as soft an edge as four look-ups gave, at a quarter of the cost on every lit pixel.
            float lit = texture(uShadowMap, clip * 0.5 + 0.5);
            return mix(lit, 1.0, max(smoothstep(0.85, 1.0, edge), 1.0 - uShadow.w));
        }
        #endif

        #ifdef LAMPS
        vec3 lamps(vec3 world, vec3 normal)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < uLampCount; i++)
            {
                vec3 toLamp = uLampPosition[i].xyz - world;
                float distance = length(toLamp);
                vec3 direction = toLamp / max(distance, 0.001);
                float fall = clamp(1.0 - distance / uLampPosition[i].w, 0.0, 1.0);
                float cone = uLampBeam[i].w;
                float beam = cone < -1.0 ? 1.0 : smoothstep(cone, cone + 0.06, dot(-direction, uLampBeam[i].xyz));
                float facing = max(dot(normal, direction), 0.0) * 0.85 + 0.15;
                sum += uLampColor[i].rgb * uLampColor[i].a * fall * fall * beam * facing;
            }
            return sum;
        }
        #endif

        void main()
        {
            // What a draw's material, mesh, place or weather lacks is left out of its variant rather than put behind
            // a branch, since a software renderer pays for both sides of one.
            vec4 base = vColor;
        #ifdef TEXTURED
            base *= texture(uTexture, vUv);
        #endif
        #ifdef CUTOUT
            if (base.a < 0.5) discard;
        #endif
            vec3 albedo = toLinear(base.rgb);
            vec3 normal = normalize(vNormal);
            if (uMaterial.x > 0.5 && !gl_FrontFacing) normal = -normal;
            float glow = vTraits.z;

        #ifdef LIT
            float shine = vTraits.w;
        #ifdef TINTED
            float lightness = dot(albedo, vec3(0.3, 0.6, 0.1));
            albedo = mix(albedo, uFoliageTint.rgb * (0.4 + 2.5 * lightness), vTraits.y * uFoliageTint.a);
        #endif

        #ifdef WEATHER
            float snow = uSnow * smoothstep(0.35, 0.8, normal.y);
            albedo = mix(albedo, vec3(0.86, 0.9, 0.96), snow);
            float wet = uWetness * (1.0 - snow);
            albedo *= 1.0 - 0.4 * wet;
            shine = max(shine, wet * 0.7 * smoothstep(0.0, 0.6, normal.y));
        #endif

            float facing = dot(normal, uLightDirection);
            float shadow = step(0.0, facing);
        #ifdef SHADOWS
            shadow *= sunShadow();
        #endif
            vec3 ambient = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5);
            vec3 light = ambient + uLightColor * max(facing, 0.0) * shadow;
        #ifdef LAMPS
            light += lamps(vWorld, normal);
        #endif
            vec3 color = albedo * light;
        #if defined(SHINY) || defined(WEATHER)
            {
                vec3 halfway = normalize(uLightDirection + normalize(uEye - vWorld));
                // The 64th power by squaring: a power of any other kind is a logarithm and an exponential at every
                // pixel on a software renderer, and in the rain every surface shines.
                float highlight = max(dot(normal, halfway), 0.0);
                highlight *= highlight;
                highlight *= highlight;
                highlight *= highlight;
                highlight *= highlight;
                highlight *= highlight;
                highlight = highlight * highlight * 3.0;
                color += uLightColor * shadow * shine * highlight;
            }
        #endif
            if (uMesh.z > 0.5)
                color += albedo * glow * 2.5;
        #else
            vec3 color = albedo * (1.0 + glow * 1.5);
        #endif

            // Added light is as strong as the texture is opaque, so a soft flame has no square edges.
            if (uMaterial.y > 0.5)
                fragColor = vec4(toScreen(color * (1.0 - vFog.a)) * base.a, base.a);
            else
                fragColor = vec4(toScreen(mix(color, vFog.rgb, vFog.a)), base.a);
        }
        """;

    /// <summary>Lakes and the sea: colour by depth over what lies beneath, the sky, sun glints, shore foam.</summary>
    public const string WaterFragment = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;

        uniform sampler2D uSceneDepth;
        uniform sampler2D uSceneColor;
        uniform sampler2D uNoise;
        uniform vec4 uScreen;               // xy: one over the size, z: near, w: far
        uniform vec3 uLightDirection;
        uniform vec3 uLightColor;
        uniform vec3 uSkyLight;

        out vec4 fragColor;

        float viewDepth(float depth)
        {
            float z = depth * 2.0 - 1.0;
            return 2.0 * uScreen.z * uScreen.w / (uScreen.w + uScreen.z - z * (uScreen.w - uScreen.z));
        }

        // Slopes of a few travelling swells, longest first.
        // Each wave fades out where it would be finer than the pixels that show it, so far water does not shimmer.
        vec2 waveSlope(vec2 p, float t, float distance)
        {
            vec2 slope = vec2(0.0);
            vec4 waves[4] = vec4[4](
                vec4(0.8, 0.6, 0.55, 0.06), vec4(-0.45, 0.89, 1.3, 0.035),
                vec4(0.28, -0.96, 2.9, 0.018), vec4(-0.92, -0.39, 5.1, 0.01));
            for (int i = 0; i < 4; i++)
            {
                float k = waves[i].z;
                float phase = dot(waves[i].xy, p) * k + t * sqrt(9.8 * k);
                float fade = clamp(1.0 - k * distance * 0.004, 0.0, 1.0);
                slope += waves[i].xy * (waves[i].w * k * cos(phase) * fade);
            }
            // Ripples only near by, where they can be seen; water that is all far has a variant without them.
        #ifdef RIPPLES
            if (distance < RIPPLE_REACH)
            {
                vec2 ripple = texture(uNoise, p * 0.11 + vec2(t * 0.021, t * 0.013)).rg
                    - texture(uNoise, p * 0.17 - vec2(t * 0.017, -t * 0.024)).gr;
                slope += ripple * 0.12 * (1.0 - smoothstep(20.0, RIPPLE_REACH, distance));
            }
        #endif
            return slope;
        }

        void main()
        {
            vec2 screen = gl_FragCoord.xy * uScreen.xy;
            float here = viewDepth(gl_FragCoord.z);
            vec3 toEye = uEye - vWorld;
            float distance = length(toEye);
            vec3 view = toEye / distance;

            vec2 slope = waveSlope(vWorld.xz, uTime, distance);
            vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
            float calm = 1.0 - smoothstep(60.0, 300.0, distance);
            normal = normalize(mix(vec3(0.0, 1.0, 0.0), normal, 0.35 + 0.65 * calm));

            // How deep the water is below this point, from the scene behind it.
            float behind = viewDepth(texture(uSceneDepth, screen).r);
            float depth = max(behind - here, 0.0) * distance / here * max(view.y, 0.03);
            vec2 bent = screen + normal.xz * 0.025 * clamp(depth, 0.0, 1.0);
            if (viewDepth(texture(uSceneDepth, bent).r) < here) bent = screen;
            vec3 beneath = toLinear(texture(uSceneColor, bent).rgb);

            vec3 tint = toLinear(vColor.rgb);
            vec3 shallow = toLinear(vec3(0.16, 0.72, 0.7)) * tint;
            vec3 deep = toLinear(vec3(0.03, 0.22, 0.42)) * tint;
            vec3 daylight = uSkyLight + uLightColor * max(uLightDirection.y, 0.0);
            vec3 body = mix(shallow, deep, 1.0 - exp(-depth * 0.3)) * daylight;
            vec3 water = mix(body, beneath * mix(vec3(1.0), shallow * 2.0, 0.4), exp(-depth * 0.8));

            vec3 reflected = reflect(-view, normal);
            reflected.y = abs(reflected.y);
            vec3 sky = mix(horizonColor(reflected), uZenith, sqrt(reflected.y));
            float grazing = 1.0 - max(dot(normal, view), 0.0);
            float grazing2 = grazing * grazing;
            float fresnel = 0.02 + 0.98 * grazing2 * grazing2 * grazing;
            water = mix(water, sky * 0.85, fresnel * 0.7);

            // The glints' powers by squaring, far cheaper than a power on a software renderer: 700 is
            // 512 + 128 + 32 + 16 + 8 + 4, and 80 is 64 + 16.
            float sun = max(dot(reflected, uLightDirection), 0.0);
            float sun4 = sun * sun;
            sun4 *= sun4;
            float sun8 = sun4 * sun4;
            float sun16 = sun8 * sun8;
            float sun32 = sun16 * sun16;
            float sun64 = sun32 * sun32;
            float sun128 = sun64 * sun64;
            float sun512 = sun128 * sun128;
            sun512 *= sun512;
            float glints = sun512 * sun128 * sun32 * sun16 * sun8 * sun4 * 40.0 + sun64 * sun16 * 0.6;
            water += uLightColor * glints * step(0.0, uLightDirection.y);

            // Foam: a thin, broken, breathing line where the water meets the shore.
            float surge = 0.05 * sin(uTime * 1.4 + dot(vWorld.xz, vec2(0.5, 0.3)));
            float band = 1.0 - smoothstep(0.0, 0.16, depth + surge);
            if (band > 0.0)
            {
                float lace = texture(uNoise, vWorld.xz * 0.35 + vec2(uTime * 0.03, 0.0)).b;
                float foam = band * smoothstep(0.45, 0.7, lace + band * 0.45);
                water = mix(water, daylight * 0.85, foam * 0.8);
            }

            fragColor = vec4(toScreen(applyFog(water, vWorld)), 1.0);
        }
        """;

    /// <summary>A triangle that covers the screen, for the sky and for the last pass.</summary>
    public const string ScreenVertex = """
        out vec2 vNdc;
        void main()
        {
            vec2 corners[3] = vec2[3](vec2(-1.0, -1.0), vec2(3.0, -1.0), vec2(-1.0, 3.0));
            vNdc = corners[gl_VertexID];
            gl_Position = vec4(vNdc, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The screen's triangle for the sky, with the way from the eye through each corner. That way is the far plane's
    /// point less the eye, both in the camera's four-component space, so it runs straight across the screen and
    /// needs no matrix at every pixel.
    /// </summary>
    public const string SkyVertex = """
        uniform mat4 uInverseViewProjection;
        uniform vec3 uEye;
        out vec3 vRay;
        void main()
        {
            vec2 corners[3] = vec2[3](vec2(-1.0, -1.0), vec2(3.0, -1.0), vec2(-1.0, 3.0));
            vec2 ndc = corners[gl_VertexID];
            vec4 far = uInverseViewProjection * vec4(ndc, 1.0, 1.0);
            vRay = (far.xyz - uEye * far.w) * sign(far.w);
            gl_Position = vec4(ndc, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        in vec3 vRay;

        uniform vec3 uMoonDirection;
        uniform vec3 uLightColor;
        uniform float uStars;
        uniform float uCloudCover;
        uniform vec3 uCloudColor;
        uniform vec3 uCloudShade;
        uniform vec2 uCloudDrift;
        uniform sampler2D uNoise;
        uniform sampler2D uClouds;          // r: the cloud's shape, g: its broad shape, to shade it from the sun

        out vec4 fragColor;

        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        void main()
        {
            vec3 dir = normalize(vRay);
            float height = clamp(dir.y, 0.0, 1.0);
            vec3 glow = glowAround(dir);
            vec3 horizon = uFogColor + glow;
            vec3 sky = mix(uFogColor, uZenith, sqrt(height)) + glow;
            float aboveHorizon = smoothstep(-0.01, 0.015, dir.y);

            // Stars: one in a few dozen cells of a grid around the eye, twinkling.
        #ifdef STARS
            vec3 cell = floor(dir * 240.0);
            float lucky = hash(cell);
            if (lucky > 0.975)
            {
                vec3 star = cell + vec3(hash(cell + 1.7), hash(cell + 3.1), hash(cell + 5.3));
                float near = length(dir * 240.0 - star);
                float twinkle = 0.7 + 0.3 * sin(uTime * (2.0 + lucky * 40.0) + lucky * 90.0);
                float bright = (lucky - 0.975) * 40.0;
                sky += vec3(0.9, 0.93, 1.0) * smoothstep(0.45, 0.0, near) * bright * twinkle * uStars
                    * smoothstep(0.0, 0.2, dir.y) * 1.5;
            }
        #endif

            // Sun and moon, hidden below the horizon.
            float toSun = dot(dir, uSunDirection);
            vec3 sunColor = mix(vec3(1.0, 0.96, 0.88), uSunGlow.rgb, 0.4) * 14.0;
            sky += sunColor * smoothstep(0.99984, 0.99992, toSun) * aboveHorizon;
        #ifdef MOON
            float toMoon = dot(dir, uMoonDirection);
            if (toMoon > 0.9995)
            {
                const float radius = 0.0185;
                vec3 across = (dir - uMoonDirection * toMoon) / radius;
                vec3 surface = normalize(across + uMoonDirection * sqrt(max(1.0 - dot(across, across), 0.0)));
                float lit = smoothstep(-0.05, 0.25, dot(surface, uSunDirection));
                float seas = texture(uNoise, across.xy * 0.15 + 0.3).r;
                vec3 moon = vec3(0.85, 0.88, 0.95) * (0.05 + 0.95 * lit) * (0.75 + 0.35 * seas) * 1.6;
                float disc = smoothstep(1.0, 0.93, length(across));
                // The moon's dark side shows the sky in front of it: by day it is blue, not a hole.
                sky = mix(sky, max(sky, moon), disc * aboveHorizon);
            }
            if (toMoon > 0.98)
                sky += vec3(0.5, 0.55, 0.7) * pow(toMoon, 600.0) * 0.12 * aboveHorizon;
        #endif

            // Clouds: a sheet far overhead, drifting, thicker with more cover, lit from the sun's side.
        #ifdef CLOUDS
            if (dir.y > 0.0)
            {
                vec2 place = (dir.xz / (dir.y + 0.06) * 900.0 + uCloudDrift) * 0.0004;
                float shape = texture(uClouds, place).r;
                float threshold = 1.0 - uCloudCover * 0.85 - 0.05;
                float density = smoothstep(threshold - 0.06, threshold + 0.26, shape);
                vec2 sunward = place + uSunDirection.xz * 0.012;
                float towardsSun = texture(uClouds, sunward).g;
                float shade = clamp((towardsSun - shape) * 4.0 + density * 0.55, 0.0, 1.0);
                vec3 cloud = mix(uCloudColor, uCloudShade, shade) + glow * (1.2 - density * 0.6);
                cloud = mix(horizon, cloud, smoothstep(0.0, 0.3, dir.y) * 0.7 + 0.3);
                sky = mix(sky, cloud, density * smoothstep(0.0, 0.1, dir.y));
            }
        #endif

            fragColor = vec4(toScreen(sky), 1.0);
        }
        """;

    public const string PostFragment = """
        uniform sampler2D uPicture;
        uniform vec2 uGrade;                // brightness, contrast
        out vec4 fragColor;

        void main()
        {
            // The picture is the window's size: one texel to a pixel, with no filtering to pay for.
            vec3 color = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0).rgb;
            color = (color - 0.5) * uGrade.y + 0.5;
            fragColor = vec4(clamp(color * uGrade.x, 0.0, 1.0), 1.0);
        }
        """;
}
